/*
 * Gathers the object's joints when created, so that RemoveJoints can destroy them all later.
 */
namespace Kerf.Game;

/// <summary>Lets a hanging thing go.</summary>
internal sealed class JointsRemover : Component
{
    private List<Joint> joints = [];

    public void RemoveJoints() => joints.ForEach(static joint => joint.Destroy());

    protected override void OnCreate() => joints = Owner.GetAll<Joint>();
}
