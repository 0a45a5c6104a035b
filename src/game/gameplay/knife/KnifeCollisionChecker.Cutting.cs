namespace Kerf.Game;

// What the blade cuts.
internal sealed partial class KnifeCollisionChecker
{
    private const int CutsToLongCut = 5;
    private const float PieceMass = 50;
    private const float ExplosionRadius = 100;

    internal required Material capMaterial;
    internal required BoolValue bonusLevelActive;

    /// <summary>The pieces go to its highest layer.</summary>
    internal LayerMask layerTOChange;

    internal float explosionForce;
    internal bool useExplosion = true;

    /// <summary>Cuts of a stack that follow each other within this many seconds count as one run.</summary>
    internal float cutReportercheckingTime = 0.1f;

    /// <summary>Told of each of the two halves of a cut once it is on its way.</summary>
    internal Action<Body>? OnPieceThrown;

    private int cutCounter;
    private float onCUtReporter;
    private bool OnCutLerperWOrking;

    /// <summary>Called by the blade for each collider that it comes to touch.</summary>
    public void CheckCut(Collider touched)
    {
        var victim = touched.Owner;
        if (gameOver.Value || victim.Tag != Tags.KnifeTarget)
            return;

        if (victim.GetInParents<Taggable>() is { } marks
            && (marks.ContainTag(TagsHolder.Stack) || marks.ContainTag(TagsHolder.SmallStack)))
            CountStackCut();

        (cutReported, victim.Tag) = (true, SceneObject.Untagged);
        if (victim.Get<ITargetable>() is { } target)
        {
            target.Hit();
            if (victim.Get<Taggable>()?.ContainTag(TagsHolder.StaysWhole) != true)
                Split(touched, target.GetMat() ?? capMaterial);
        }

        CallHaptic.aInstance?.HapticMedium();
    }

    public void ResetDrag() => (myrigid.AngularDrag, cutCounter) = (KnifeMover.FlightAngularDrag, 0);

    private void CountStackCut()
    {
        onCUtReporter = cutReportercheckingTime;
        cutCounter++;
        if (!OnCutLerperWOrking)
            StartRoutine(WatchRunOfCuts());
    }

    private IEnumerator<Wait> WatchRunOfCuts()
    {
        OnCutLerperWOrking = true;
        for (var isLongCut = false; onCUtReporter > 0;)
        {
            onCUtReporter -= Time.Delta;
            if (cutCounter >= CutsToLongCut && !isLongCut && !gameOver.Value)
            {
                isLongCut = true;
                mover.OnCutting();
            }

            yield return Wait.Frame;
        }

        if (cutCounter >= CutsToLongCut)
            mover.CuttingOverContinueRotation();

        ResetDrag();
        OnCutLerperWOrking = false;
    }

    private void Split(Collider collider, Material cap)
    {
        var cutPoint = collider is MeshCollider { Convex: false }
            ? collider.Owner.Position
            : collider.ClosestPoint(Owner.Position);

        foreach (var piece in MeshCut.Cut(collider.Owner, cutPoint, Owner.Right, cap))
        {
            piece.Layer = layerTOChange.GetSelectedLayer();
            Collider shape = collider is BoxCollider ? new BoxCollider() : new MeshCollider { Convex = true };
            piece.Add(shape);
            Throw(piece.GetOrAdd<Body>(), cutPoint);
            if (bonusLevelActive.Value)
                Offcut.Make(shape, Owner, cap);
        }
    }

    // Both halves keep the whole target's origin, so a push from there to each one's middle parts them.
    private void Throw(Body piece, Vector3 cutPoint)
    {
        piece.Mass = PieceMass;
        if (useExplosion)
            piece.AddExplosionForce(explosionForce, piece.Owner.Position, ExplosionRadius, 0, ForceMode.VelocityChange);
        else
            piece.AddForce((cutPoint - Owner.Position) * explosionForce, ForceMode.Impulse);

        OnPieceThrown?.Invoke(piece);
    }
}
