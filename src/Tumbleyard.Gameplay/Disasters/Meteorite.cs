namespace Tumbleyard.Gameplay.Disasters;

/// <summary>A shower of meteors from the upper right. What they do when they land is up to their templates.</summary>
public sealed class Meteorite : Component
{
    private const float Speed = 25;

    /// <summary>Each must have a body.</summary>
    public List<Template> Meteorites = [];

    public int totalMeteorite = 5;
    public float startHeight = 30;

    public async Routine SpawnMeteorite()
    {
        for (var i = 0; i < totalMeteorite; i++)
        {
            var x = Owner.Position.X;
            var start = new Vector2(Dice.Range(x + 10, x + 20), startHeight);
            var aim = new Vector2(x + Dice.Range(-5f, 5f), 0);
            var body = Dice.Pick(Meteorites).Spawn(start, rotation: 0).Require<Body>();
            body.GravityScale = 0;
            body.Velocity = (aim - start).Unit() * Speed;
            await Seconds(Dice.Range(0.25f, 1));
        }

        Owner.Remove();
    }

    protected override void OnStart()
    {
        Owner.Position = Owner.Position with { Y = 0 };
        _ = SpawnMeteorite();
    }
}
