/*
 * Compares the names used in the loaded files with the names defined in others. Run first walks
 * the members of every file, where attributes tell what a name refers to, then checks levels and
 * lessons, and last the tables that must agree on units, buildings, spells and sounds. Most
 * comparisons end in ExpectKnown, for names that nothing defines, or ExpectListed, for entries
 * that a table lacks. The files must have loaded without faults, since the fields already look
 * them up during construction.
 */
using System.Reflection;
using Newtonsoft.Json.Linq;
using Wayhold.Engine.UI;
using Wayhold.Framework.Common;
using Wayhold.Framework.LiveOps;
using Wayhold.Framework.Offers;
using Wayhold.Game.App;
using Wayhold.Game.Battle;
using Wayhold.Game.Entities;
using Wayhold.Game.Meta;
using Wayhold.Game.Screens;
using Wayhold.Game.Tutorial;

namespace Wayhold.Playtest;

/// <summary>Checks that whatever one file names, another defines.</summary>
internal sealed class ReferenceCheck(ContentFiles files, Faults faults)
{
    private readonly BattleFigures _figures = files.Get<BattleFigures>();
    private readonly string[] _spells = [.. files.All<SpellConfig>().Select(spell => spell.Value.Id)];
    /// <summary>
    /// A field initializer cannot read _figures, hence the second lookup.
    /// </summary>
    private readonly string[] _keys =
        [.. EntityRegistry.Create(files.Get<BattleFigures>()).Templates.Select(kind => kind.Key)];

    public void Run()
    {
        foreach (var (path, config) in files.All<object>())
        {
            foreach (var (member, value) in Members.Of(config))
                CheckMember(path, member, value);
        }

        // Unpacking a component or looking up a level may throw, so each file is guarded and the
        // rest are still checked.
        foreach (var (path, pack) in files.All<LevelPack>())
            faults.Guard(path, () => CheckLevel(path, pack));
        foreach (var (path, lesson) in files.All<TutorialData>())
            faults.Guard(path, () => CheckGuids(path, lesson));

        CheckKinds();
        CheckSpellsAndSounds();
        foreach (var portrait in files.Get<EnemyProfileConfig>().Sprites)
            CheckPicture(files.PathOf<EnemyProfileConfig>(), Sprite.Named(portrait));
        faults.Add(files.PathOf<LevelsConfig>(), Twice(files.Get<LevelsConfig>().GetLevelNames(), "name"));
    }

    /// <summary>
    /// Gives one reason per repeated name, however often it occurs.
    /// </summary>
    private static IEnumerable<string> Twice(IEnumerable<string> names, string what) => names
        .CountBy(name => name)
        .Where(count => count.Value > 1)
        .Select(count => $"The {what} '{count.Key}' is used twice.");

    private static IEnumerable<string> GuidsOf(LevelPack pack) => pack.entities
        .SelectMany(entity => entity.components)
        .Select(component => component.Unpack())
        .OfType<LevelGuidComponent>()
        .Select(guid => $"{guid.value}");

    /// <summary>An attribute on a member says what it names. An empty name stands for none.</summary>
    private void CheckMember(string path, MemberInfo member, object value)
    {
        // A picture is recognised by its type and needs no attribute.
        if (value is Sprite sprite)
            CheckPicture(path, sprite);

        (string What, IEnumerable<string> Known)? domain = member.GetCustomAttribute<DropdownAttribute>() switch
        {
            EntityKeyFixedAttribute or EntityKeyStringAttribute => ("kind", _keys),
            SpellIdAttribute => ("spell", _spells),
            CurrencyAttribute => ("currency", files.Get<CurrenciesConfig>().Currencies),
            OfferIdAttribute => ("offer", files.Get<OffersConfig>().Offers?.Select(offer => $"{offer?.Id}") ?? []),
            _ => null,
        };
        // A string is no sequence of strings, so a single name is wrapped in an array, while a
        // list is checked name by name.
        var names = value as IEnumerable<string> ?? [$"{value}"];
        if (domain is var (what, known))
            ExpectKnown(path, what, names.Where(name => name != ""), known);
    }

    private void CheckPicture(string path, Sprite sprite)
    {
        if (!Content.Exists(sprite.Path))
            faults.Add(path, $"There is no picture '{sprite.Name}'.");
    }

    private void CheckLevel(string path, LevelPack pack)
    {
        ExpectKnown(path, "kind", pack.entities.Select(entity => entity.id), _keys);
        faults.Add(path, Twice(GuidsOf(pack), "guid"));
        foreach (var component in pack.entities.SelectMany(entity => entity.components))
        {
            // No unpacked object means that the type name is unknown, and then there are no fields
            // to compare.
            if (component.Unpack()?.GetType() is not { } type)
            {
                faults.Add(path, $"There is no component '{component.typeName}'.");
            }
            else if (component.data is JObject data)
            {
                // A component replaces its kind's as a whole, so a field left out would be 0.
                var given = data.Properties().Select(property => property.Name);
                // Names are compared both ways. With fields a and b and given a and c, 'c' is
                // reported as no field and 'b' as missing.
                var fields = type.GetFields().Select(field => field.Name);
                ExpectKnown(path, $"field of {type.Name}", given, fields);
                ExpectListed(path, $"{type.Name} field", fields, given);
            }
        }
    }

    private void CheckGuids(string path, TutorialData lesson)
    {
        // JsonScene is also the path under which ContentFiles keeps the level, so it finds the
        // pack that the lesson plays in.
        var level = files.Get<LevelsConfig>().GetLevelParams(lesson.LevelIndex).JsonScene;
        // Members are picked by the ending of their name, so one that holds a guid under another
        // name goes unchecked.
        var named = Members.Of(lesson)
            .Where(each => each.Member.Name.EndsWith("LevelGuid", StringComparison.Ordinal))
            .Select(each => $"{each.Value}");
        var pack = files.All<LevelPack>().First(file => file.Path == level).Value;
        ExpectKnown(path, $"guid in {level}", named, GuidsOf(pack));
    }

    private void CheckKinds()
    {
        var battle = files.PathOf<BattleFigures>();
        ExpectKnown(battle, "unit", _figures.Buildings.Values.Select(building => building.Unit), _figures.Units.Keys);
        ExpectKnown(battle, "unit", _figures.Units.Values.SelectMany(unit => unit.Resists.Keys), _figures.Units.Keys);

        // The keys become text to be comparable with the building keys. A building absent from the
        // ring is no fault, as only unknown names are looked for.
        var ring = files.Get<CompBehaviorConfig>().GetCopyAllKeys().ConvertAll(key => $"{key}");
        ExpectKnown(files.PathOf<CompBehaviorConfig>(), "building", ring, _figures.Buildings.Keys);

        var priced = files.Get<GoldConfig>().Prices.Select(price => price.BuildingId);
        var shown = files.Get<BuildingUIViewConfig>().Buildings.Select(building => building.EntityTag);
        // Here each building needs a price and a view, while a surplus entry in either table
        // passes.
        ExpectListed(files.PathOf<GoldConfig>(), "building", _figures.Buildings.Keys, priced);
        ExpectListed(files.PathOf<BuildingUIViewConfig>(), "building", _figures.Buildings.Keys, shown);
    }

    private void CheckSpellsAndSounds()
    {
        // Every member below the component that holds an array of string and int pairs counts as
        // spell weights, with the spell's id first. Another use of that type there would be
        // checked as spells too.
        var cast = Members.Of(files.Get<CompBehaviorComponent>())
            .Select(each => each.Value)
            .OfType<SerializedTuple<string, int>[]>()
            .SelectMany(weights => weights.Select(weight => weight.Value1));
        ExpectKnown(files.PathOf<CompBehaviorComponent>(), "spell", cast, _spells);

        var shown = files.Get<SpellUIViewConfig>().Spells.Select(spell => spell.Id);
        ExpectListed(files.PathOf<SpellUIViewConfig>(), "spell", _spells, shown);

        // An empty entry in the list turns into an empty name instead of failing.
        var samples = files.Get<AudioConfig>().AudioSamples.Select(sample => $"{sample?.Id}");
        ExpectListed(files.PathOf<AudioConfig>(), "sound", GameSounds.AllSamples(_spells), samples);
    }

    /// <summary>
    /// Except is a set difference, so a name used several times is reported once per call: a, b, b
    /// against a gives one fault, for b.
    /// </summary>
    private void ExpectKnown(string path, string what, IEnumerable<string> named, IEnumerable<string> known) =>
        faults.Add(path, named.Except(known).Select(name => $"'{name}' is no {what}."));

    /// <summary>
    /// The mirror of ExpectKnown: what is required comes first and what the file offers second, and
    /// swapping them would report the surplus instead of the gaps.
    /// </summary>
    private void ExpectListed(string path, string what, IEnumerable<string> needed, IEnumerable<string> listed) =>
        faults.Add(path, needed.Except(listed).Select(name => $"The {what} '{name}' is missing."));
}
