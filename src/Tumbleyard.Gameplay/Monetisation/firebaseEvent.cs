/*
 * Lists five analytics events, numbered from 0 in this order.
 */
namespace Tumbleyard.Gameplay.Monetisation;

/// <summary>Reserved analytics events.</summary>
public enum firebaseEvent
{
    game_open,
    level_complete,
    level_fail,
    ads_revenue,
    choise_item,
}
