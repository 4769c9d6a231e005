namespace Tumbleyard.Content.Interface.Home;

/// <summary>
/// Shows a button asleep, in a dull skin with a faint face, until a condition holds, and then as it was authored.
/// A button that does nothing when pressed must not look as if it would.
/// </summary>
public sealed class WakesWhen(Func<bool> condition) : Component
{
    private const float SleepingFace = 0.45f;

    private Button _button = null!;
    private Image _skin = null!;
    private Sprite _awake = null!;
    private readonly List<CanvasGroup> _face = [];

    protected override void OnCreate()
    {
        _button = Owner.Require<Button>();
        _skin = Owner.Require<Image>();
        _awake = _skin.Sprite!;
        foreach (var child in Owner.Children)
        {
            _face.Add(child.Get<CanvasGroup>() ?? child.Add(new CanvasGroup()));
        }
    }

    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var awake = condition();
        _button.IsAsleep = !awake;
        _skin.Sprite = awake ? _awake : Skin.Off.Sprite;
        foreach (var face in _face)
        {
            face.Opacity = awake ? 1 : SleepingFace;
        }
    }
}
