namespace Tumbleyard.Content.Behaviours;

/// <summary>Does something when its body first touches anything.</summary>
public sealed class Touchdown(Action act) : Component
{
    protected override void OnContactBegin(Contact contact)
    {
        Enabled = false;
        act();
    }
}
