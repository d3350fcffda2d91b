/*
 * Checks a shop's currency balances and the JSON converter that stores them. The shop starts with
 * 30 soft, and its Events list records changes and refused payments.
 */
using Newtonsoft.Json;
using Wayhold.Framework.Offers;

namespace Wayhold.Framework.Tests;

public sealed class CurrenciesTests
{
    /// <summary>
    /// The event carries the total before it is stopped at zero: 30 - 50 gives -20 while the
    /// balance is 0. At the upper end both stop at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(5, 35, 35)]
    [InlineData(-50, 0, -20)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    public void A_balance_stops_at_zero_and_at_the_largest_integer(int amount, int balance, int total)
    {
        var shop = new TestShop();

        shop.Currencies.Add("soft", amount, "here");

        Assert.Equal(balance, shop.Currencies.Get("soft"));
        Assert.Equal([$"soft {amount} = {total}"], shop.Events);
    }

    /// <summary>
    /// A negative amount does not offset the others: 50 and -30 fall short by 20 instead of costing
    /// 20. int.MinValue has no positive counterpart, so it counts as a gain of 2147483647.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30 }, 0, new[] { "soft -30 = 0" })]
    [InlineData(new[] { 31 }, 30, new[] { "soft short -1 of 30" })]
    [InlineData(new[] { 10, 15 }, 5, new[] { "soft -10 = 20", "soft -15 = 5" })]
    [InlineData(new[] { 20, 20 }, 30, new[] { "soft short -10 of 30" })]
    [InlineData(new[] { 50, -30 }, 30, new[] { "soft short -20 of 30" })]
    [InlineData(new[] { int.MinValue }, int.MaxValue, new[] { "soft 2147483647 = 2147483647" })]
    public void Amounts_of_one_currency_are_paid_together_or_not_at_all(int[] amounts, int left, string[] events)
    {
        var shop = new TestShop();
        var bill = Array.ConvertAll(amounts, amount => ("soft", amount));

        var answers = (shop.Currencies.Has(bill), shop.Currencies.TryReduce(bill, "here"));

        Assert.Equal((left != 30, left != 30), answers);
        Assert.Equal(left, shop.Currencies.Get("soft"));
        Assert.Equal(events, shop.Events);
    }

    [Fact]
    public void The_flat_form_skips_what_is_no_integer_and_writes_only_configured_currencies()
    {
        var converter = new CurrenciesStorageDataConverter(new CurrenciesConfig { Currencies = ["b", "a"] });
        const string Json = """{"a":5,"b":"x","c":"2","d":1.5,"e":{"f":1},"g":null,"h":true,"i":3000000000}""";

        var record = JsonConvert.DeserializeObject<CurrenciesStorageData>(Json, converter)!;

        // The quoted "2" is taken as an integer, while 3000000000 is too large for one.
        Assert.Equal(["a", "c"], record.Currencies.Keys);
        // Follows the configured order b, a; b gets 0 as it was not read, and c is dropped.
        Assert.Equal("""{"b":0,"a":5}""", JsonConvert.SerializeObject(record, converter));
    }
}
