/*
 * Records the finger's path frame by frame, then flies it on the first release and casts rays
 * along its segments. FollowPath drives the flight and calls EnterSegment, which cuts and turns
 * the sword. The flag onPrepare goes from true to false once: that ends the recording, so the path
 * stays fixed in flight, and makes later releases do nothing. A path of fewer than three points
 * removes the sword unflown.
 */
using Tumbleyard.Gameplay.Foundation.Sound;
using Tumbleyard.Gameplay.Spawnables;
using Tumbleyard.Gameplay.World;

namespace Fenwise.Lorquist;

/// <summary>Flies the path that the player draws, and sets off a blast on everything that it cuts.</summary>
public sealed class LaserSword : Component
{
    public const float deltaDistanceToRecord = 0.525f;

    private const float Speed = 244;
    private const int ShortestPath = 3;
    private const int LongPath = 45;
    private const int LongPathStride = 5;

    /// <summary>The finger is still drawing.</summary>
    public bool onPrepare = true;

    public SceneObject axis = null!;
    public Vector2 lastestPoint;
    public readonly List<Vector2> recordedPoints = [];

    private LineRenderer preCutting = null!;
    private ExplodeInfo info = null!;

    public void OnFirstPointUp(Vector2 position)
    {
        if (onPrepare)
        {
            onPrepare = false;
            StartCuting();
        }
    }

    public void StartCuting()
    {
        if (recordedPoints.Count < ShortestPath)
        {
            Owner.Remove();
            return;
        }

        preCutting.Owner.SetActive(false);
        Owner.FollowPath(recordedPoints, Speed, EnterSegment).OnCompleted(() =>
        {
            // A sword that is no longer active when the path completes schedules no delayed
            // removal.
            if (Owner.IsActive)
            {
                DestroyAuto();
            }
        });
    }

    public void CuttingPhysic(Vector2 _startPos, Vector2 _direction, float _distance)
    {
        // A cast yields one hit at most, and the blast is centred on the position of the object
        // hit, not on the point of contact.
        if (Query.Ray(_startPos, _direction, _distance, TagAndLayer.TypicalHitLayerMask) is { } hit)
        {
            info.position = hit.Collider.Owner.Position;
            CreateExplode.Explode(info);
            MiniAudio.Required.Play(QuibAudioName.LaserSword);
        }
    }

    public void DestroyAuto() => Owner.Remove(afterSeconds: 0.5f);

    protected override void OnCreate()
    {
        Finger.ListenForRelease(OnFirstPointUp);
        Finger.KeepFromPanning();
        axis = Owner.RequireChild("axis");
        preCutting = Owner.RequireChild("preCutting").Require<LineRenderer>();
        // The line starts at the sword itself, while recordedPoints starts empty, so the line
        // holds one point more than the path.
        preCutting.SetPoints([Owner.Position]);
        info = new ExplodeInfo(Vector2.Zero, radius: 8.44f, strength: 2, force: 20_000, damage: 100, damageElement.explosive);
    }

    protected override void OnFrame()
    {
        if (onPrepare)
        {
            DrawnPath.Record(recordedPoints, ref lastestPoint, deltaDistanceToRecord, preCutting);
        }
    }

    protected override void OnRemove() => Finger.StopListening(OnFirstPointUp);

    private void EnterSegment(int index)
    {
        // The last point starts no segment: with 4 points, index 3 returns here, since index + 1
        // would lie past the list.
        if (index >= recordedPoints.Count - 1)
        {
            return;
        }

        var segment = recordedPoints[index + 1] - recordedPoints[index];
        // Below 45 points each segment is cast. From there on only every fifth is: 45 points give
        // casts at 0, 5 and so on to 40, nine in all.
        if (recordedPoints.Count < LongPath || index % LongPathStride == 0)
        {
            CuttingPhysic(recordedPoints[index], segment.Unit(), segment.Length());
        }

        // Turns the sword on segments without a cast too.
        Owner.Rotation = Angles.Of(segment);
    }
}
