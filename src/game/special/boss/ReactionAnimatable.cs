namespace Kerf.Game;

internal enum FaceExpression
{
    Happy = 0,
    Neutral = 1,
    Sad = 2,
    Dead = 3,
}

/// <summary>What a character shows when it is hit.</summary>
internal interface ReactionAnimatable
{
    void MakeInvincible(float duration, int count);

    void EvilSmile(float duration, int count);

    void SetFace(FaceExpression faceExpression);
}
