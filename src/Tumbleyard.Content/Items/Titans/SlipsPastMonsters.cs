namespace Tumbleyard.Content.Items.Titans;

/// <summary>
/// Lets a light titan walk past monsters. Its fixed walking force leaves it the mass of a toy, which any stroller would push
/// across the field; and it must stay on its layer for blasts to find it.
/// </summary>
internal sealed class SlipsPastMonsters(List<Collider> segments) : Component
{
    private const float Notice = 18;

    public static void AddTo(SceneObject titan)
    {
        var segments = titan.GetAllInChildren<Collider>();
        titan.AddChild("surroundings", zone =>
        {
            zone.Layer = Layers.Zone;
            zone.AddCircle(Notice, isTrigger: true);
            zone.Add(new SlipsPastMonsters(segments));
        });
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Layer != Layers.Damageable)
        {
            return;
        }

        foreach (var segment in segments)
        {
            segment.IfPresent()?.Ignore(other);
        }
    }
}
