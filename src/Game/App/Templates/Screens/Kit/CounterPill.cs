namespace Wayhold.Game.App;

/// <summary>The pieces of a number on a pill.</summary>
public sealed record CounterPill(RectNode RectNode, RectNode Icon, Label Label) : IRectOwner;
