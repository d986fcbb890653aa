namespace Zelvan.Engine;

/// <summary>A set of volumes in one space that can be asked about together. It is meant for dozens, not thousands.</summary>
public sealed class CapsuleLayer
{
    readonly List<Capsule> capsules = [];

    public IReadOnlyList<Capsule> Capsules => capsules;

    public void Add(Capsule capsule) => capsules.Add(capsule);

    public bool Overlaps(Vector3 centre, float radius) => capsules.Exists(capsule => capsule.Overlaps(centre, radius));

    /// <summary>All that a sphere runs into between two points; what it only moves away from is no hit.</summary>
    public IEnumerable<Capsule> SphereCast(Vector3 from, Vector3 to, float radius) =>
        capsules.Where(capsule => Vector3.Dot(capsule.Foot - from, to - from) > 0 && capsule.Touches(from, to, radius));
}
