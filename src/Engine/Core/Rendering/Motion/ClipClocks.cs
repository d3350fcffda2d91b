namespace Wayhold.Engine.Rendering;

/// <summary>
/// The clocks of every awake clip player, side by side. A frame walks the clocks alone and calls on a player only when
/// it has a clip to choose or a page to turn, so that a crowd of flip books costs little more than their count.
/// </summary>
internal sealed class ClipClocks
{
    private static readonly HostLocal<ClipClocks> Local = new(() => new ClipClocks());

    private ClipClock[] _clocks = new ClipClock[64];
    private ClipPlayer?[] _players = new ClipPlayer?[64];
    private int _count;
    private int _gaps;

    // After the components' updates, where the players used to take their turn.
    private ClipClocks() => MainLoop.EveryFrame(FrameStage.Update, Advance);

    public static ClipClocks Current => Local.Value;

    public ref ClipClock this[int slot] => ref _clocks[slot];

    public int Add(ClipPlayer player, in ClipClock clock)
    {
        if (_count == _clocks.Length)
        {
            Array.Resize(ref _clocks, _count * 2);
            Array.Resize(ref _players, _count * 2);
        }

        (_players[_count], _clocks[_count]) = (player, clock);
        return _count++;
    }

    public void Remove(int slot)
    {
        (_players[slot], _clocks[slot]) = (null, default);
        _gaps++;
    }

    // A player may wake or leave while others are posed: a newcomer waits for the next frame, and a slot is only
    // ever cleared during the walk, never moved.
    private void Advance()
    {
        if (_gaps * 4 > _count)
            CloseGaps();

        var delta = Time.Delta;
        for (int i = 0, count = _count; i < count; i++)
        {
            ref var clock = ref _clocks[i];
            if (!clock.IsRunning || clock.Speed == 0)
                continue;

            if (clock.IsChoiceDue)
            {
                Log.Guard(static player => player!.FollowFlags(), _players[i]);
                clock = ref _clocks[i];
                if (!clock.IsRunning)
                    continue;
            }

            clock.SecondsOnPage += delta * clock.Speed;
            if (clock.SecondsOnPage >= clock.SecondsToNextPage)
                Log.Guard(static player => player!.TurnPage(), _players[i]);
        }
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            if (_players[i] is not { } player)
                continue;
            (_players[kept], _clocks[kept]) = (player, _clocks[i]);
            player.Slot = kept++;
        }

        Array.Clear(_players, kept, _count - kept);
        (_count, _gaps) = (kept, 0);
    }
}
