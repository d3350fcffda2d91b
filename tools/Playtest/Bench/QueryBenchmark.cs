using Wayhold.Engine.Entities;

namespace Wayhold.Playtest;

/// <summary>What a loop over a query costs, against the same work on plain arrays.</summary>
internal sealed class QueryBenchmark : IBenchmark
{
    private const int Count = 100_000;
    private const float Step = 1f / 60;

    public string Name => "query";

    public void Run(Report report)
    {
        var entities = new EntityManager();
        var (places, speeds, pulls) = (new Place[Count], new Speed[Count], new Pull[Count]);
        var template = entities.Create();
        entities.Add(template, new TemplateTag());
        entities.Add(template, new Place());
        entities.Add(template, new Speed());
        entities.Add(template, new Pull { Value = -Vector3.UnitY });
        Array.Fill(pulls, entities.Read<Pull>(template));
        for (var i = 0; i < Count; i++)
            entities.Instantiate(template);

        report.AtMost("query_1_ratio", Measure.Ratio(() => Drift(entities), () => Drift(places)), 1.2);
        report.AtMost("query_3_ratio", Measure.Ratio(() => Fall(entities), () => Fall(places, speeds, pulls)), 1.5);
        report.AtMost("query_bytes", Measure.Bytes(() => Drift(entities)) + Measure.Bytes(() => Fall(entities)), 0);
    }

    private static void Drift(EntityManager entities)
    {
        foreach (var row in entities.Query<Place>())
            Drift(ref row.First);
    }

    private static void Drift(Place[] places)
    {
        for (var i = 0; i < places.Length; i++)
            Drift(ref places[i]);
    }

    private static void Fall(EntityManager entities)
    {
        foreach (var row in entities.Query<Place, Speed, Pull>())
            Fall(ref row.First, ref row.Second, row.Third);
    }

    private static void Fall(Place[] places, Speed[] speeds, Pull[] pulls)
    {
        for (var i = 0; i < places.Length; i++)
            Fall(ref places[i], ref speeds[i], pulls[i]);
    }

    private static void Drift(ref Place place) => place.Value += Vector3.One * Step;

    private static void Fall(ref Place place, ref Speed speed, Pull pull)
    {
        speed.Value += pull.Value * Step;
        place.Value += speed.Value * Step;
    }

    private record struct Place(Vector3 Value) : IComponent;

    private record struct Speed(Vector3 Value) : IComponent;

    private record struct Pull(Vector3 Value) : IComponent;
}
