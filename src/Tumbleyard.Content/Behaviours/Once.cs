namespace Tumbleyard.Content.Behaviours;

/// <summary>Does something in the first frame in which a condition holds.</summary>
public sealed class Once(Func<bool> condition, Action act) : Component
{
    protected override void OnLateFrame()
    {
        if (condition())
        {
            Enabled = false;
            act();
        }
    }
}
