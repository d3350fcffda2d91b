/*
 * Turns the pixel lifts that MeetingCounts works out into the counts' offsets, and remembers which
 * counts it moved, so that Drop can undo them before they are measured again.
 */
namespace Wayhold.Game.App;

internal sealed partial class CountClearance
{
    /// <summary>Lifts the counts that meet off one another, and lets down those that it lifted before.</summary>
    private sealed class Lifting
    {
        private readonly MeetingCounts _meetingCounts = new();
        private readonly List<CountParts> _lifted = [];
        private float[] _lifts = [];

        public void Drop()
        {
            foreach (var count in _lifted)
            {
                // Aside stays, so the count returns to the height that Clear gave it.
                count.Lift = 0;
                Place(count);
            }

            _lifted.Clear();
        }

        public void Lift(Meeting meeting, ReadOnlySpan<Rect> signs)
        {
            var met = meeting.Met;
            if (met.Length < 2)
                return;

            if (_lifts.Length < met.Length)
                _lifts = new float[met.Length * 2];
            // This sorts met in place: lifts follow the new order, while Place still leads to the
            // right entry in the unsorted Counts.
            _meetingCounts.Lift(met, signs, _lifts);
            for (var i = 0; i < met.Length; i++)
            {
                if (_lifts[i] == 0)
                    continue;

                var (rect, count) = (met[i].Rect, meeting.Counts[met[i].Place]);
                count.Lift = ToOffset(count.Plate, _lifts[i], rect);
                Place(count);
                _lifted.Add(count);
            }
        }
    }
}
