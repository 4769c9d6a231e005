namespace Tumbleyard.Engine.Tweening;

/// <summary>The common tweens. Each starts from the value that its target has at the call.</summary>
public static class Tweens
{
    public static Tween MoveTo(this SceneObject target, Vector2 position, float duration, Ease ease = Ease.OutQuad)
    {
        var from = target.Position;
        return Tween.Start(target, duration, t => target.Position = Vector2.Lerp(from, position, t), ease);
    }

    public static Tween MoveLocalTo(this SceneObject target, Vector2 position, float duration, Ease ease = Ease.OutQuad)
    {
        var from = target.LocalPosition;
        return Tween.Start(target, duration, t => target.LocalPosition = Vector2.Lerp(from, position, t), ease);
    }

    /// <summary>Turns the short way round.</summary>
    public static Tween RotateLocalTo(this SceneObject target, float degrees, float duration, Ease ease = Ease.OutQuad)
    {
        var from = target.LocalRotation;
        var turn = Angles.Gap(from, degrees);
        return Tween.Start(target, duration, t => target.LocalRotation = from + (turn * t), ease);
    }

    public static Tween ScaleTo(this SceneObject target, Vector2 scale, float duration, Ease ease = Ease.OutQuad)
    {
        var from = target.LocalScale;
        return Tween.Start(target, duration, t => target.LocalScale = Vector2.Lerp(from, scale, t), ease);
    }

    public static Tween ScaleTo(this SceneObject target, float scale, float duration, Ease ease = Ease.OutQuad) =>
        target.ScaleTo(new Vector2(scale), duration, ease);

    /// <summary>Swells by <paramref name="punch"/> and springs back, with <paramref name="vibrato"/> swings a second.</summary>
    public static Tween PunchScale(this SceneObject target, Vector2 punch, float duration, int vibrato, Ease ease = Ease.OutQuad)
    {
        var rest = target.LocalScale;
        var swings = Math.Max(1, (int)(vibrato * duration));
        return Tween.Start(
            target,
            duration,
            t => target.LocalScale = rest + (punch * MathF.Sin(t * swings * MathF.PI) * (1 - (MathF.Floor(t * swings) / swings))),
            ease);
    }

    public static Tween TintTo<T>(this T target, Color color, float duration, Ease ease = Ease.OutQuad)
        where T : Entity, ITinted
    {
        var from = target.Color;
        return Tween.Start(target, duration, t => target.Color = Color.Lerp(from, color, t), ease);
    }

    /// <summary>Changes the alpha alone.</summary>
    public static Tween FadeTo<T>(this T target, float alpha, float duration, Ease ease = Ease.OutQuad)
        where T : Entity, ITinted
    {
        var from = target.Color.A;
        return Tween.Start(target, duration, t => target.Color = target.Color with { A = float.Lerp(from, alpha, t) }, ease);
    }

    /// <summary>
    /// Moves at a steady speed from where it stands through each point in turn. <paramref name="reached"/> hears the index
    /// of every point, however many one frame passes.
    /// </summary>
    public static Tween FollowPath(this SceneObject target, IReadOnlyList<Vector2> points, float speed, Action<int> reached)
    {
        Vector2[] corners = [target.Position, .. points];
        var distances = new float[corners.Length];
        for (var i = 1; i < corners.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector2.Distance(corners[i - 1], corners[i]);
        }

        var passed = 0;
        return Tween.Start(target, distances[^1] / speed, Travel, Ease.Linear);

        void Travel(float progress)
        {
            var distance = distances[^1] * progress;
            while (passed < points.Count && distance >= distances[passed + 1])
            {
                reached(passed++);
            }

            var next = Math.Min(passed + 1, points.Count);
            target.Position = Vector2.Lerp(
                corners[passed], corners[next], Scalars.Fraction(distances[passed], distances[next], distance));
        }
    }

    /// <summary>Stops every tween of this target where it is.</summary>
    public static void KillTweens(this Entity target) => Run.Current.Tweens.Kill(target);
}
