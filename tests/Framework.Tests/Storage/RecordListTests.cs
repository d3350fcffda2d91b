/*
 * Tests the three list types that records use: the notifying, the thread-safe and the combined
 * one. A random run compares each notifying list with a plain List that receives the same steps,
 * and the other tests cover JSON, failures under the lock and parallel use. Reports attaches a
 * handler and returns a list that grows with each notification, so a test counts changes by its
 * length. Apply turns random numbers into list operations and says whether a notification is due.
 */
using System.ComponentModel;
using CsCheck;
using Newtonsoft.Json;
using Wayhold.Framework.Storage;

namespace Wayhold.Framework.Tests;

public sealed class RecordListTests
{
    public static TheoryData<Type> NotifyingLists =>
        [typeof(NotifyList<SampleRecord>), typeof(ThreadSafeNotifyList<SampleRecord>)];

    /// <summary>
    /// Each list type is paired with its plain converter and its generic one, and both must give
    /// the same JSON.
    /// </summary>
    public static TheoryData<Type, JsonConverter> Converters => new()
    {
        { typeof(NotifyList<int>), new NotifyListConverter() },
        { typeof(NotifyList<int>), new NotifyListConverter<int>() },
        { typeof(ThreadSafeList<int>), new ThreadSafeListConverter() },
        { typeof(ThreadSafeList<int>), new ThreadSafeListConverter<int>() },
        { typeof(ThreadSafeNotifyList<int>), new ThreadSafeNotifyListConverter() },
        { typeof(ThreadSafeNotifyList<int>), new ThreadSafeNotifyListConverter<int>() },
    };

    [Theory]
    [MemberData(nameof(NotifyingLists))]
    public void A_list_reports_each_real_change_once_and_follows_exactly_the_elements_it_holds(Type listType)
    {
        // A run has up to 40 steps, each with an operation from 0 to 5, one of three items and a
        // place from 0 to 9. So few items make duplicates in the list common.
        Gen.Select(Gen.Int[0, 5], Gen.Int[0, 2], Gen.Int[0, 9]).Array[0, 40].Sample(steps =>
        {
            SampleRecord[] items = [new("a"), new("b"), new("c")];
            var (list, plain) = ((IList<SampleRecord>)Activator.CreateInstance(listType)!, new List<SampleRecord>());
            var reports = Reports(list);

            foreach (var (operation, item, place) in steps)
            {
                reports.Clear();
                // The plain list goes first, and its result decides whether the tested list owes a
                // report.
                var isChange = Apply(plain, operation, items[item], place);
                Apply(list, operation, items[item], place);
                Assert.Equal(plain, list);
                Assert.Equal(isChange ? ["list_items"] : [], reports);

                reports.Clear();
                Array.ForEach(items, element => element.Value++);
                // Each item is changed once, and an item held twice must report once: a list of a,
                // a, b gives two reports, while c gives none.
                Assert.Equal(plain.Distinct().Count(), reports.Count);
            }
        });
    }

    [Theory]
    [MemberData(nameof(NotifyingLists))]
    public void Elements_read_from_JSON_are_subscribed_once_with_or_without_a_converter(Type listType)
    {
        // Without a converter Json.NET fills the list by itself, so both ways of reading have to
        // subscribe the elements.
        JsonConverter[][] choices = [[], [new NotifyListConverter(), new ThreadSafeNotifyListConverter()]];
        foreach (var converters in choices)
        {
            var list = (IList<SampleRecord>)JsonConvert.DeserializeObject("""[{"value":1}]""", listType, converters)!;
            var (element, reports) = (list[0], Reports(list));

            element.Value++;
            Assert.Single(reports);

            list.Remove(element);
            element.Value++;
            // The removal adds the second report; the change after it must add none, which would
            // fail if the element had been subscribed twice.
            Assert.Equal(2, reports.Count);
        }
    }

    /// <summary>
    /// Discovery does not enumerate the rows, as converters are not values that a test runner can
    /// serialise into separate cases.
    /// </summary>
    [Theory]
    [MemberData(nameof(Converters), DisableDiscoveryEnumeration = true)]
    public void A_list_is_stored_as_a_plain_array_and_null_reads_as_empty(Type listType, JsonConverter converter)
    {
        Assert.Equal(("[3,1,2]", "[]"), (RoundTrip("[3,1,2]"), RoundTrip("null")));

        string RoundTrip(string json) =>
            JsonConvert.SerializeObject(JsonConvert.DeserializeObject(json, listType, converter), converter);
    }

    [Fact]
    public void A_failure_under_the_lock_changes_nothing_and_frees_the_list()
    {
        var list = new ThreadSafeNotifyList<int>([3, 1, 2]);
        var reports = Reports(list);

        // Adding the list to itself reads it while its lock is held, and so does the comparison
        // below that calls IndexOf. Assert.Throws wants the exact type, so the exception must come
        // through Sort without the wrapper that List.Sort puts around it.
        Assert.Throws<LockRecursionException>(() => list.AddRange(list));
        Assert.Throws<LockRecursionException>(() => list.Sort((first, second) => list.IndexOf(first) - second));
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => list.RemoveAt(5));
        Assert.StartsWith("Index 5 is out of range for list of count 3.", error.Message);
        Assert.Empty(reports);

        // This sort can run just because the failed calls released the lock, and its single report
        // shows that they raised none.
        list.Sort((first, second) => first - second);
        Assert.Equal([1, 2, 3], list);
        Assert.Single(reports);
    }

    [Fact]
    public void Threads_that_add_enumerate_and_remove_at_once_leave_nothing_behind()
    {
        var (list, element) = (new ThreadSafeNotifyList<SampleRecord>(), new SampleRecord());

        Parallel.For(0, 5000, _ =>
        {
            list.Add(element);
            foreach (var held in list)
                Assert.Same(element, held);

            // Each thread adds the element before it removes one, so there is a copy left for it
            // to find, whichever thread added it.
            Assert.True(list.Remove(element));
        });

        // The handler is attached after the parallel part, so a report here would mean a
        // subscription left over from a removed copy.
        var reports = Reports(list);
        element.Value++;
        Assert.Empty(list);
        Assert.Empty(reports);
    }

    private static List<string?> Reports<T>(IList<T> list)
    {
        List<string?> reports = [];
        ((INotifyPropertyChanged)list).PropertyChanged += (_, change) =>
        {
            // A handler may read the list, so no lock can be held while it runs.
            Assert.InRange(list.Count, 0, int.MaxValue);
            reports.Add(change.PropertyName);
        };
        return reports;
    }

    /// <summary>Returns whether the operation counts as a change.</summary>
    private static bool Apply(IList<SampleRecord> list, int operation, SampleRecord item, int place)
    {
        // An operation whose guard fails falls through to Add: removal at place 7 in a list of
        // three adds the item instead, so no step is wasted or throws.
        switch (operation)
        {
            case 0:
                return list.Remove(item);
            case 1 when place < list.Count:
                list.RemoveAt(place);
                return true;
            case 2 when place < list.Count:
                var isOther = list[place] != item;
                list[place] = item;
                // Putting the same item back in its place is not a change and must stay silent.
                return isOther;
            case 3 when place <= list.Count:
                list.Insert(place, item);
                return true;
            // Clearing needs place 0, which keeps it rare enough for lists to grow, and it counts
            // as a change even on an empty list.
            case 4 when place == 0:
                list.Clear();
                return true;
            default:
                list.Add(item);
                return true;
        }
    }
}
