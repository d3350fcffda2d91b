using Wayhold.Engine.Entities;

namespace Wayhold.Playtest;

/// <summary>What a loop over a query costs, against the same work on plain arrays.</summary>
internal sealed class QueryBenchmark : IBenchmark
{
    private const int Count = 100_000;

    public string Name => "query";

    // Read for every entity, the way a system reads it.
    private float DeltaTime { get; } = 1f / 60;

    public void Run(Report report)
    {
        using var world = new EntityWorld("Bench");
        var entities = world.Entities;
        var (places, speeds, pulls) = (new Place[Count], new Speed[Count], new Pull[Count]);
        var template = entities.Create();
        entities.Add(template, new TemplateTag());
        entities.Add(template, new Place());
        entities.Add(template, new Speed());
        entities.Add(template, new Pull { Value = -Vector3.UnitY });
        Array.Fill(pulls, entities.Read<Pull>(template));
        for (var i = 0; i < Count; i++)
            entities.Instantiate(template);
        world.Update(DeltaTime);

        Action oneComponent = () => Drift(entities);
        Action threeComponents = () => Fall(entities);

        report.AtMost("query_1_ratio", Measure.Ratio(oneComponent, () => Drift(places)), 1.2);
        report.AtMost("query_3_ratio", Measure.Ratio(threeComponents, () => Fall(places, speeds, pulls)), 1.5);
        report.AtMost("query_bytes", Measure.Bytes(oneComponent + threeComponents), 0);

        // The query at its worst. A plain loop keeps a constant in a register, which leaves it next to nothing to
        // do, while a query must still look after each row whether the loop's body has taken the next one away.
        report.Figure("query_1_constant_step_ratio", Measure.Ratio(() => Nudge(entities), () => Nudge(places)));
    }

    private static void Nudge(EntityManager entities)
    {
        foreach (var row in entities.Query<Place>())
            row.First.Value += Vector3.One;
    }

    private static void Nudge(Place[] places)
    {
        for (var i = 0; i < places.Length; i++)
            places[i].Value += Vector3.One;
    }

    private void Drift(EntityManager entities)
    {
        foreach (var row in entities.Query<Place>())
            Drift(ref row.First);
    }

    private void Drift(Place[] places)
    {
        for (var i = 0; i < places.Length; i++)
            Drift(ref places[i]);
    }

    private void Fall(EntityManager entities)
    {
        foreach (var row in entities.Query<Place, Speed, Pull>())
            Fall(ref row.First, ref row.Second, row.Third);
    }

    private void Fall(Place[] places, Speed[] speeds, Pull[] pulls)
    {
        for (var i = 0; i < places.Length; i++)
            Fall(ref places[i], ref speeds[i], pulls[i]);
    }

    private void Drift(ref Place place) => place.Value += new Vector3(DeltaTime);

    private void Fall(ref Place place, ref Speed speed, Pull pull)
    {
        speed.Value += pull.Value * DeltaTime;
        place.Value += speed.Value * DeltaTime;
    }

    private record struct Place(Vector3 Value) : IComponent;

    private record struct Speed(Vector3 Value) : IComponent;

    private record struct Pull(Vector3 Value) : IComponent;
}
