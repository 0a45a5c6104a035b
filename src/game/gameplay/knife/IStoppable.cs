namespace Kerf.Game;

/// <summary>Something that the knife's input stops and starts.</summary>
internal interface IStoppable
{
    void Stop();

    void Go();
}
