namespace Kerf.Game;

internal interface IRandomFollowable
{
    bool Taken { get; }

    void SetupFollower(SceneObject followMe, bool offsetYesNO);

    SceneObject GetMyTransform();
}

/// <summary>Once taken it trails an object, if asked to at an offset that changes every few seconds.</summary>
internal sealed class RandomFollower : Component, IRandomFollowable
{
    internal required Body myRigid;
    internal required float followSpeed;

    /// <summary>Bounds the first offset only; later ones reach a whole unit.</summary>
    internal float offsetMagnitude = 0.2f;

    public bool Taken { get; private set; }

    public SceneObject GetMyTransform() => Owner;

    public void SetupFollower(SceneObject followMe, bool no_FFSet)
    {
        (myRigid.IsKinematic, Taken) = (false, true);
        StartRoutine(Follow(followMe, no_FFSet));
    }

    private static float NextChange() => Time.Now + Rng.Range(1f, 3f);

    private IEnumerator<Wait> Follow(SceneObject followObject, bool wanders)
    {
        var changeAt = NextChange();
        var offset = wanders ? Rng.Shared.InsideSphere() * offsetMagnitude : Vector3.Zero;
        while (followObject.Exists())
        {
            if (wanders && Time.Now >= changeAt)
                (changeAt, offset) = (NextChange(), Rng.Shared.InsideSphere());

            Owner.Position = Maths.Lerp(Owner.Position, followObject.Position + offset, Time.Delta * followSpeed);
            yield return Wait.Frame;
        }
    }
}
