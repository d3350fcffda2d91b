namespace Wayhold.Game.Entities;

/// <summary>Lets the view of its node's entity follow the data.</summary>
public sealed class AutoUpdateViewTagComponentAuthoring : PrimitiveAuthoring<AutoUpdateViewTagComponent>;
