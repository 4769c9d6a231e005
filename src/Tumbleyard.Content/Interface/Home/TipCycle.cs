namespace Tumbleyard.Content.Interface.Home;

/// <summary>Shows the next tip in its label each time it is switched on.</summary>
public sealed class TipCycle(IReadOnlyList<string> tips) : Component
{
    private int _shown;

    protected override void OnEnable() => Owner.Require<Label>().Text = tips[_shown++ % tips.Count];
}
