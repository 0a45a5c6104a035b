namespace Kerf.Game;

/// <summary>The boss's face: a texture for each expression, a glow while it cannot be hurt, and a grin.</summary>
internal sealed class BossReactionAnimator : Component, ReactionAnimatable
{
    internal required MeshRenderer Mesh;
    internal Color InvincibleColor;

    /// <summary>Where in the face's texture the grin is.</summary>
    internal Vector2 SmileOffset;

    internal required Texture HappyFaceTexture, NeutralFaceTexture, SadFaceTexture, DeadFaceTexture;

    private Material firstMat = null!;

    private Material Material
    {
        get => Mesh.Material;
        set => Mesh.Material = value;
    }

    public void MakeInvincible(float duration, int count)
    {
        Tween.Kill(Mesh);
        Tween.Number(Mesh, 0, 1, duration / count, Glow, Ease.Flash).Loop(count, yoyo: true)
            .Then(OnBecomeVulnerable);
    }

    public void EvilSmile(float duration, int count) =>
        Tween.Number(Mesh, 0, 1, duration / count, Grin, Ease.InOutCirc).Loop(count, yoyo: true)
            .Then(ResetToFirstFace);

    public void SetFace(FaceExpression faceExpression) => Material = Material with
    {
        Texture = faceExpression switch
        {
            FaceExpression.Happy => HappyFaceTexture,
            FaceExpression.Neutral => NeutralFaceTexture,
            FaceExpression.Sad => SadFaceTexture,
            FaceExpression.Dead => DeadFaceTexture,
            _ => throw new ArgumentOutOfRangeException(nameof(faceExpression)),
        },
    };

    public void ResetToFirstFace() => Material = Material with { TextureOffset = Vector2.Zero };

    // Kept as it was made: it whitens the main colour, which the flashing never touched.
    public void OnBecomeVulnerable() => Material = Material with { Color = Color.White };

    protected override void OnCreate() => firstMat = Mesh.Material;

    private void Glow(float share) =>
        Material = Material with { Emission = Color.Lerp(firstMat.Emission, InvincibleColor, share) };

    private void Grin(float share) => Material = Material with { TextureOffset = SmileOffset * share };
}
