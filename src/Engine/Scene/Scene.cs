namespace Tabbivo.Engine;

/// <summary>One of a game's scenes: its name, and how to build it afresh.</summary>
public sealed record Scene(string Name, Func<Node> Build);
