namespace Tumbleyard.Content.Behaviours;

/// <summary>Keeps an object on the end of a straight line and pointing along it, and shows it only with the line.</summary>
public sealed class LineTip(LineRenderer line, SceneObject tip) : Component
{
    protected override void OnLateFrame()
    {
        if (line is { Enabled: true, Points: [var start, var end] })
        {
            tip.Position = end;
            tip.Rotation = Angles.Of(end - start);
        }

        tip.SetActive(line.Enabled);
    }
}
