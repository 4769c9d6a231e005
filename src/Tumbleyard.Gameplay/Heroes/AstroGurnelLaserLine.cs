using Tumbleyard.Gameplay.World;

namespace Tumbleyard.Gameplay.Heroes;

/// <summary>A hero's damaging beam. The hero switches it, and tells it which way it faces.</summary>
public sealed class AstroGurnelLaserLine : LaserBeam;
