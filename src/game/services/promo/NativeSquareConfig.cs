namespace Plyworks.NativeSquare;

/// <summary>Whether the channel's icon takes the place of the cross-promotion square.</summary>
internal sealed class NativeSquareConfig
{
    public bool IsEnabled;
}
