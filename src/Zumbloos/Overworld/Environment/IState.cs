namespace Zumbloos.Overworld;

/// <summary>One state of a scenery creature's little machine.</summary>
public interface IState
{
    void Enter();

    void Execute();

    void Exit();

    /// <summary>Drops the animation listeners; the owner calls it when it goes.</summary>
    void Clear();
}
