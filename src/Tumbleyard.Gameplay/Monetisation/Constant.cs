/*
 * Names the events by which advert controllers tell other components that an advert has loaded,
 * opened or closed. Announcer and listener must use the same text, or the listener hears nothing.
 */
namespace Tumbleyard.Gameplay.Monetisation;

/// <summary>The names of the advert events.</summary>
public static class Constant
{
    public const string AOA_LOADED = "AOA_LOADED";
    public const string AOA_CLOSED = "AOA_CLOSED";
    public const string AOA_OPEN = "AOA_OPEN";
    public const string INTER_LOADED = "INTER_LOADED";
    public const string INTER_CLOSED = "INTER_CLOSED";
    public const string INTER_OPEN = "INTER_OPEN";
    public const string BANNER_LOADED = "BANNER_LOADED";
    public const string REWARD_LOADED = "REWARD_LOADED";
    public const string REWARD_CLOSED = "REWARD_CLOSED";
    public const string REWARD_OPEN = "REWARD_OPEN";
}
