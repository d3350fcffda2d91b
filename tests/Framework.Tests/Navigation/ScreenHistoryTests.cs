/*
 * Runs single operations on a ScreenHistory of characters and compares the content and the events
 * they leave. Each row gives the start, the operation, the end and the events, with content
 * written bottom first. The operations assert their own return values, and the theory checks the
 * rest.
 */
using Wayhold.Framework.Navigation;

namespace Wayhold.Framework.Tests;

public sealed class ScreenHistoryTests
{
    /// <summary>
    /// On an empty history TryReplace pushes 'a' and then reports that it replaced null, which
    /// char? prints as nothing: "+a ! &gt;a !".
    /// </summary>
    public static TheoryData<string, Action<ScreenHistory<char?>>, string, string> Operations => new()
    {
        { "ab", history => history.Push('a'), "aba", "+a !" },
        { "ab", history => Assert.False(history.TryPush('a')), "ab", "" },
        { "ab", history => Assert.Equal('b', history.Pop()), "a", "-b !" },
        { "ab", history => Assert.Equal('b', history.Replace('c')), "ac", "b>c !" },
        { "ab", history => Assert.False(history.TryReplace('a', out _)), "ab", "" },
        { "", history => Assert.True(history.TryReplace('a', out _)), "a", "+a ! >a !" },
        { "", history => Assert.False(history.TryPop(out _)), "", "" },
        { "", history => Assert.Throws<InvalidOperationException>(() => history.Replace('a')), "", "" },
        { "", history => history.Clear(), "", "!" },
    };

    [Theory]
    [MemberData(nameof(Operations), DisableDiscoveryEnumeration = true)]
    public void Each_operation_raises_its_own_event_and_then_the_change(
        string before, Action<ScreenHistory<char?>> operation, string after, string expectedEvents)
    {
        var history = new ScreenHistory<char?>(before.Select(item => (char?)item));
        var events = new List<string>();
        history.Pushed += item => events.Add($"+{item}");
        history.Popped += item => events.Add($"-{item}");
        history.Replaced += (old, item) => events.Add($"{old}>{item}");
        history.Changed += () => events.Add("!");

        operation(history);

        // Enumeration yields the top first, so it is reversed to match the rows.
        Assert.Equal((after, expectedEvents), (string.Concat(history.Reverse()), string.Join(' ', events)));
    }
}
