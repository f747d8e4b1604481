namespace Tabbivo.Tests.Engine;

/// <summary>A game with nothing in it, for trying the engine's own rules.</summary>
sealed class EmptyStage : Play
{
    public EmptyStage() : base(log => new Stage([new Scene("Empty", () => new Node())], log, new Preferences(), seed: 1)) =>
        Frame();

    public T Add<T>(T node) where T : Node => Stage.Root.Add(node);
}
