using System.Runtime.CompilerServices;
using Fenwise.Lorquist;

namespace Tumbleyard.Gameplay.World.Wounds;

/// <summary>A limb's own copy of its picture, into which wounds are painted, and which its collider follows.</summary>
public sealed class TextureHandle : Component
{
    public const string RootStampPath = "quibTexture/PoisonRootTexture";
    public const string BodyFirePath = "body fire";

    private const float BodyFireSeconds = 5;

    // Never painted on, so every limb with the same picture shares one, in memory and on the GPU.
    private static readonly ConditionalWeakTable<Sprite, Sprite> WorkingPictures = [];

    public Texture maskedTexture = null!;
    public Sprite _image = null!;
    public SpriteRenderer _spriteRenderer = null!;
    public float ppu;
    public bool isTextureAlive = true;
    public float widthWorld;
    public float heightWorld;
    public int widthPixel;
    public int heightPixel;
    public Texture cloneTexture = null!;
    public bool updatePolygonCollider;
    public Template? bodyFirePrefab;

    // Torn wounds for which the frame had no painting left, oldest first.
    private readonly Queue<(TornWound Wound, (int X, int Y) Centre, int Radius)> _waitingWounds = [];

    private bool _isRebuildPending;

    public static Sprite? poisonRootTexture => Resources.Load<Sprite>(RootStampPath);

    public Texture spriteTexture => Shown.Texture;

    public float WidthWorld => widthWorld = _spriteRenderer.Bounds.Size.X;

    public float HeightWorld => heightWorld = _spriteRenderer.Bounds.Size.Y;

    public int WidthPixel => widthPixel = spriteTexture.Width;

    public int HeightPixel => heightPixel = spriteTexture.Height;

    private Sprite Shown => _spriteRenderer.Sprite ?? throw new InvalidOperationException($"{Owner.Name} has no picture.");

    public static bool RangomPercentage(int percent) => UltilitiFunction.GetRandom(percent);

    public static Color GiantRedColorInRange(Color colour, float d, float j) =>
        GiantGrayColorInRange(colour, d, j) with { R = Gray(colour) };

    public static Color GiantGrayColorInRange(Color colour, float d, float j)
    {
        var level = Gray(colour) * Scalars.Fraction(0, d, j);
        return new Color(level, level, level);
    }

    /// <summary>The pixel drawn at a world point, however the limb lies turned or mirrored. May lie outside the picture.</summary>
    public (int X, int Y) World2Pixel(Vector2 pos)
    {
        // The inverse of drawing: the sprite's pivot sits on the object, and its pixels follow the object's own axes.
        var shown = Shown;
        var pixel = (shown.Pivot * new Vector2(WidthPixel, HeightPixel)) + (Owner.Pose.ToLocal(pos) * shown.PixelsPerUnit);
        return ((int)MathF.Round(pixel.X), (int)MathF.Round(pixel.Y));
    }

    public void RedrawTextureOnExplosiveHit(Vector2 worldPos, int radius, bool isWublets)
    {
        if (isTextureAlive)
        {
            DrawRedWound(World2Pixel(worldPos), radius * Dice.Range(8, 21));
        }
    }

    public void DrawRedWound((int X, int Y) centre, int radius) => Tear(RedWound.Brush, centre, radius);

    public void DrawYellowWound((int X, int Y) centre, int radius) => Tear(YellowWound.Brush, centre, radius);

    public void AxitAtPosition((int X, int Y) c, int r)
    {
        AcidHole.Paint(cloneTexture, c, r);
        ShowPainting();
        if (updatePolygonCollider && Owner.Get<PolygonCollider>() is not null)
        {
            RebuildCollider();
        }
    }

    public void CutToBody(Vector2 worldPos, int radius) => AxitAtPosition(World2Pixel(worldPos), radius);

    public void FireHit(Vector2 worldPos, int radius)
    {
        if (!isTextureAlive)
        {
            return;
        }

        _ = Burn.Brush.Paint(cloneTexture, World2Pixel(worldPos), Dice.Range(10, 15));
        ShowPainting();
        bodyFirePrefab ??= Resources.Load<Template>(BodyFirePath);
        if (bodyFirePrefab is not null)
        {
            Owner.AddChild(bodyFirePrefab, Owner.Pose.ToLocal(worldPos)).Remove(BodyFireSeconds);
        }
    }

    public void PoisonousRootsHit(Vector2 pos, float radius)
    {
        if (poisonRootTexture is not { } roots)
        {
            return;
        }

        Stamp.Paint(cloneTexture, World2Pixel(pos), roots.Texture, Dice.Range(0.75f, 1.45f), quarterTurns: Dice.Range(0, 4));
        ShowPainting();
        if (updatePolygonCollider)
        {
            RebuildCollider();
        }
    }

    /// <summary>Hides the picture for good.</summary>
    public void KillTexture()
    {
        _spriteRenderer.Enabled = false;
        isTextureAlive = false;

        // What waited to be painted belonged to the picture that is now gone.
        _waitingWounds.Clear();
    }

    /// <summary>
    /// Rebuilds the collider in the next frame, or a later one if that frame has traced all it may: once, however many
    /// wounds this one brings.
    /// </summary>
    public void TryUpdateColliderSafely()
    {
        if (IsRunning && !_isRebuildPending)
        {
            _isRebuildPending = true;
            NextFrame().OnCompleted(RebuildWhenTraceable);
        }
    }

    public void ChangeSprite(Sprite sprite) => _spriteRenderer.Sprite = sprite;

    // Not at the start: a limb can be hit in the very frame of its creation.
    protected override void OnCreate()
    {
        _spriteRenderer = Owner.Require<SpriteRenderer>();
        maskedTexture = spriteTexture;
        ppu = Shown.PixelsPerUnit;
        _image = GetMaskedSprite();
        ChangeSprite(_image);

        // Most limbs are never wounded, so the pixels are copied only when the first brush reads them.
        var working = _image.Texture;
        cloneTexture = new Texture(working.Width, working.Height, working.CopyPixels)
        {
            IsPointFiltered = true,
            Repeats = working.Repeats,
        };
        // Every picture holds 8-bit RGBA, so only the wrap mode can be wrong.
        if (cloneTexture.Repeats)
        {
            Log.Warning("wrapMode must be Clamp");
        }
    }

    protected override void OnDisable()
    {
        CancelWaits();
        _isRebuildPending = false;
        _waitingWounds.Clear();
    }

    private static float Gray(Color colour) => (colour.R + colour.G + colour.B) / 3;

    private Sprite GetMaskedSprite() => WorkingPictures.GetValue(Shown, UltilitiFunction.CloneSprite);

    private void Tear(TornWound wound, (int X, int Y) centre, int radius)
    {
        _waitingWounds.Enqueue((wound, centre, radius));
        if (_waitingWounds.Count == 1)
        {
            PaintWaitingWounds();
        }
    }

    /// <summary>Paints the waiting wounds in order, as many as the frame allows, and the rest in the frames after.</summary>
    private void PaintWaitingWounds()
    {
        var budget = PaintBudget.OfFrame;
        var hasPainted = false;

        // A limb that is not running has no next frame to wait for.
        while (_waitingWounds.Count > 0 && (budget.HasRoom || !IsRunning))
        {
            var (wound, centre, radius) = _waitingWounds.Dequeue();
            budget.Spend(wound.Paint(cloneTexture, centre, radius));
            hasPainted = true;
        }

        if (hasPainted)
        {
            ShowPainting();
            TryUpdateColliderSafely();
        }

        if (_waitingWounds.Count > 0)
        {
            NextFrame().OnCompleted(PaintWaitingWounds);
        }
    }

    private void ShowPainting()
    {
        cloneTexture.Apply();
        ChangeSprite(new Sprite(cloneTexture, Shown.Pivot, ppu));
    }

    private void RebuildWhenTraceable()
    {
        if (!TraceBudget.OfFrame.HasRoom)
        {
            NextFrame().OnCompleted(RebuildWhenTraceable);
            return;
        }

        RebuildCollider();
        _isRebuildPending = false;
    }

    private void RebuildCollider()
    {
        if (Owner.Get<PolygonCollider>() is { } outworn)
        {
            // Removal waits for the end of the frame, and until then a blast would find the limb twice.
            outworn.Enabled = false;
            outworn.Remove();
        }

        // Acid and roots trace at once, but what they trace counts against the frame all the same.
        TraceBudget.OfFrame.Spend(spriteTexture.Width * spriteTexture.Height);
        Owner.AddOutline(Shown);
    }
}
