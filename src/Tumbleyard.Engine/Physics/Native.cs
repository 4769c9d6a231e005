global using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
global using NativeContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
global using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
global using NativeVector = nkast.Aether.Physics2D.Common.Vector2;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Tumbleyard.Engine.Physics;

/// <summary>Translates between our types and the solver's.</summary>
internal static class Native
{
    public static NativeVector ToNative(this Vector2 vector) => new(vector.X, vector.Y);

    public static AABB ToNative(this Rect rect) => new(rect.Min.ToNative(), rect.Max.ToNative());

    public static Vector2 ToVector(this NativeVector vector) => new(vector.X, vector.Y);

    public static Collider Collider(this Fixture fixture) => (Collider)fixture.Tag;

    /// <summary>Teleports a body. The solver wakes neither it nor what it lands on by itself.</summary>
    public static void Place(this NativeBody body, in Pose pose)
    {
        // Hinge angles do not wrap, so take the equivalent rotation that is nearest.
        var turn = Angles.Gap(float.RadiansToDegrees(body.Rotation), pose.Rotation);
        body.SetTransform(pose.Position.ToNative(), body.Rotation + float.DegreesToRadians(turn));
        body.WakeWithNeighbours();
    }

    public static void WakeWithNeighbours(this NativeBody body)
    {
        body.Wake();
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            edge.Other.Wake();
        }
    }

    public static void Wake(this NativeBody body)
    {
        if (body.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Static)
        {
            body.Awake = true;
        }
    }
}
