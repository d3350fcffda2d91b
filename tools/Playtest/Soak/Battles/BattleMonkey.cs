/*
 * Throws random actions at a running battle, in the name of both sides. The caller runs Act before
 * each frame; it picks actions by weight, which drive the scripted pointer, queue a command or ask
 * for a spell. The choices all come from one seeded generator, so adding, removing or reordering a
 * draw changes what a seed plays from there on.
 */
using Wayhold.Engine.Entities;
using Wayhold.Framework.Common;
using Wayhold.Game.Battle;

namespace Wayhold.Playtest;

/// <summary>Plays both sides at random and without manners: gestures, builds, ways, erasures and spells.</summary>
internal sealed class BattleMonkey(HeadlessBattle battle, int seed)
{
    private readonly Random _random = new(seed);
    private readonly List<FixedKey> _kinds = battle.Services.Resolve<CompBehaviorConfig>().GetCopyAllKeys();
    private bool _isPressed;

    private EntityManager Entities => battle.Entities;

    /// <summary>Does about five things a second, at times several in one frame.</summary>
    public void Act(float seconds)
    {
        // The chance to act is three times the frame's seconds, so 0.3 for a frame of 0.1. The
        // loop then repeats with a chance of 2 in 5, which makes 1 / (1 - 0.4), or about 1.67
        // actions each time, and 3 × 1.67 gives five a second.
        if (_random.NextSingle() > seconds * 3)
            return;

        do
        {
            Action act = _random.Next(100) switch
            {
                < 35 => MovePointer,
                < 55 => Build,
                < 85 => LayWay,
                < 95 => Erase,
                _ => CastSpell,
            };
            act();
        }
        while (_random.Next(5) < 2);
    }

    private void MovePointer()
    {
        var pointer = battle.Host.ScriptedInput;
        switch (_isPressed, _random.Next(3))
        {
            case (false, 0):
                pointer.Flick(SomewhereOnScreen(), SomewhereOnScreen());
                break;
            case (false, _):
                pointer.Press(SomewhereOnScreen());
                _isPressed = true;
                break;
            case (true, 0):
                pointer.Move(SomewhereOnScreen());
                break;
            default:
                pointer.Release(SomewhereOnScreen());
                _isPressed = false;
                break;
        }
    }

    private Vector2 SomewhereOnScreen()
    {
        // Aims at a building three times in four; if there is none, it falls through to a random
        // point.
        if (_random.Next(4) > 0 && Any<WayNodeComponent>() is { IsNull: false } building)
            return HeadlessBattle.OnScreen(Entities.PositionOf(building));
        return Viewport.Size * new Vector2(_random.NextSingle(), _random.NextSingle());
    }

    // Commands are ordered blindly, even for what is dying or taken: the battle has to refuse them itself.
    private void Build()
    {
        var site = _random.Next(3) > 0 ? Any<BuildPointComponent>() : Any<WayNodeComponent>();
        if (!site.IsNull)
            Entities.QueueCommand<BuildCommand>().Set(Entities.SideOf(site), _kinds[_random.Next(_kinds.Count)], site);
    }

    private void LayWay()
    {
        var from = Any<SpawnOnLineComponent>();
        // Neutral sources are left out, but the target is drawn from all buildings, whatever their
        // side.
        if (!from.IsNull && Entities.SideOf(from) != AffiliationConstantID.Neutral)
            Entities.QueueCommand<CreateWayCommand>().Set(from, Any<WayNodeComponent>());
    }

    private void Erase()
    {
        var side = _random.Next(2) == 0 ? AffiliationConstantID.PlayerBlue : AffiliationConstantID.PlayerRed;
        Entities.QueueCommand<EraserCommand>().Set(side, Any<WayEdgeComponent>());
    }

    private void CastSpell()
    {
        ref var spell = ref Entities.Get<SpellMachineStatus>(Any<SpellMachineStatus>());
        // Only Next is written, through the ref and so into the component itself; the change of
        // Current is left to the battle.
        if (spell.Current != SpellStateType.Active)
            spell.Next = SpellStateType.Active;
    }

    /// <summary>
    /// Unlike BattleInvariants.Living, this does not filter out what is marked for destruction. It
    /// gives Entity.Null when nothing has the component.
    /// </summary>
    private Entity Any<T>() where T : IComponent =>
        Entities.Query<T>().CopyTo([]) is { Count: > 0 } all ? all[_random.Next(all.Count)] : Entity.Null;
}
