namespace Kerf.Game;

/// <summary>Something the blade can slice.</summary>
internal interface ITargetable
{
    SceneObject GetMyTarget();

    void Hit();

    /// <summary>The material whose colour the cut faces take, if the target has one of its own.</summary>
    Material? GetMat();
}
