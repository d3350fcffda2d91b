using Wayhold.Engine.Rendering;

namespace Wayhold.Game.Battle;

/// <summary>Has a unit's model walk while the unit moves.</summary>
public sealed class MoveOnLineComponentView(ClipPlayer animator) : EntityComponentViewUnmanaged<MoveOnLineComponent>
{
    public const string IsMove = "IsMove";

    protected override void OnUpdateData(ref MoveOnLineComponent data) => animator.SetFlag(IsMove, data.isMove);
}
