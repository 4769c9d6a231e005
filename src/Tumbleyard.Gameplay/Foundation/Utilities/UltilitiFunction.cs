namespace Fenwise.Lorquist;

/// <summary>Small functions that belong to no one component. This file holds those on objects and resources.</summary>
public static partial class UltilitiFunction
{
    public static bool IsStrNull(string? str) => string.IsNullOrWhiteSpace(str);

    /// <summary>The shallowest object of that name, starting with <paramref name="t"/> itself.</summary>
    public static SceneObject? FindFirstChildWithName(SceneObject t, string name) => Named(t, name).FirstOrDefault();

    public static SceneObject[] FindAllChildrenWithName(SceneObject t, string name) => [.. Named(t, name)];

    public static T[] FindAllChildrenWithName<T>(SceneObject t, string name)
        where T : class => [.. Named(t, name).Select(match => match.Get<T>()).OfType<T>()];

    public static SceneObject GetBigestParent(SceneObject t) => t.Root;

    public static void ClearChildren(SceneObject transform)
    {
        foreach (var child in transform.Children)
        {
            child.Remove();
        }
    }

    /// <summary>Places the first inactive object of the caller's list, or else a new copy, which joins the list.</summary>
    public static SceneObject UseMiniPool(Template template, List<SceneObject> pool, Vector2 position, float rotation)
    {
        pool.RemoveAll(static copy => copy.IsRemoved);
        if (pool.Find(static copy => !copy.IsActiveSelf) is not { } idle)
        {
            var copy = template.Spawn(position, rotation);
            pool.Add(copy);
            return copy;
        }

        idle.Position = position;
        idle.Rotation = rotation;
        idle.SetActive(true);
        return idle;
    }

    /// <summary>There must be a touch.</summary>
    public static bool isClickInUI() => Run.Current.UI.RayCast(Run.Current.Input.Touches[0].Position).Count > 0;

    public static Button CloneButton(Button _realButton, SceneObject _parent)
    {
        var copy = _parent.AddChild(_realButton.Owner.Origin);
        copy.Require<Box>().Match(_realButton.Owner.Require<Box>());
        return copy.Require<Button>();
    }

    /// <summary>Whether the active scene is any other than the one named.</summary>
    public static bool CheckIsPlayScene(string screneName) => Run.Current.Scenes.ActiveName != screneName;

    /// <summary>A sprite by its path, or a part of a sheet as "path,part".</summary>
    public static Sprite? LoadSprite(string? path) => string.IsNullOrEmpty(path) ? null
        : path.Split(',', 2) is [var imagePath, var spriteName] ? LoadSubSprite(imagePath, spriteName)
        : Resources.Load<Sprite>(path) ?? Resources.Load<SvgSheet>(path)?.Sprite;

    public static Sprite? LoadSubSprite(string imagePath, string spriteName) =>
        Resources.Load<SvgSheet>(imagePath)?.Parts.FirstOrDefault(part => part.Name == spriteName)?.Sprite
        ?? (Resources.Load<Sprite>(imagePath) is { } whole && whole.Name == spriteName ? whole : null);

    public static string LoadTextFile(string path) => Resources.Load<string>(path) ?? string.Empty;

    public static void Interface(string _name)
    {
    }

    public static void CopyAudioSourceSettings(AudioSource source, AudioSource target)
    {
        target.Clip = source.Clip;
        target.Volume = source.Volume;
        target.Pitch = source.Pitch;
        target.Loops = source.Loops;
        target.PlaysWhenEnabled = source.PlaysWhenEnabled;
    }

    // Breadth first.
    private static IEnumerable<SceneObject> Named(SceneObject root, string name)
    {
        Queue<SceneObject> waiting = new([root]);
        while (waiting.TryDequeue(out var next))
        {
            if (next.Name == name)
            {
                yield return next;
            }

            foreach (var child in next.Children)
            {
                waiting.Enqueue(child);
            }
        }
    }
}
