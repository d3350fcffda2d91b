/*
 * Checks the order in which a state machine system calls its states, using three states that write
 * each call into a shared diary. A singleton entity holds both the status, through which a state
 * is requested, and the diary. Each Update clears the diary, runs the world once and returns the
 * steps as text. The constructor runs the first update, so every test begins in state A.
 */
using Wayhold.Engine.Entities;
using Wayhold.Game.Entities;

namespace Wayhold.Game.Tests;

public sealed class StateMachineTests
{
    private readonly EntityWorld _world = new("Test", typeof(Machine));
    private readonly Diary _diary = new();

    public StateMachineTests()
    {
        var entity = _world.Entities.CreateSingleton(new Letters { Default = 'A' });
        _world.Entities.Add(entity, _diary);
        Assert.Equal("start A, start B, start C, enter A, run A", Update());
    }

    private ref Letters Status => ref _world.Entities.GetSingleton<Letters>();

    /// <summary>
    /// The first two rows request nothing or the current state, so A simply runs on. A request made
    /// while A exits replaces B before B is entered. One made while B runs waits for the next
    /// update.
    /// </summary>
    [Theory]
    [InlineData('\0', "", "run A", "run A")]
    [InlineData('A', "", "run A", "run A")]
    [InlineData('B', "", "exit A, enter B, run B", "run B")]
    [InlineData('B', "exit A", "exit A, enter C, run C", "run C")]
    [InlineData('B', "run B", "exit A, enter B, run B", "exit B, enter C, run C")]
    public void A_request_is_met_at_the_start_of_the_next_update(
        char request, string stepThatAsksForC, string firstUpdate, string secondUpdate)
    {
        Status.Next = request;
        _diary.StepThatAsksForC = stepThatAsksForC;

        // The tuple is evaluated from left to right, so the first call is the earlier update.
        Assert.Equal((firstUpdate, secondUpdate), (Update(), Update()));
    }

    [Fact]
    public void Every_start_returns_to_the_default_state()
    {
        Status.Next = 'B';
        Update();

        _world.GetSystem<Machine>().Enabled = false;
        // Disabling takes effect in the next update: the current state exits first, then each
        // registered state stops.
        Assert.Equal("exit B, stop A, stop B, stop C", Update());
        _world.GetSystem<Machine>().Enabled = true;

        Assert.EndsWith("enter A, run A", Update());
        // Next is back at its default, so the request was used up, and Last keeps B across the
        // restart.
        Assert.Equal(new Letters { Default = 'A', Current = 'A', Last = 'B' }, Status);
    }

    private string Update()
    {
        _diary.Steps.Clear();
        _world.Update(0);
        return string.Join(", ", _diary.Steps);
    }

    private record struct Letters(char Default, char Empty, char Current, char Last, char Next)
        : IStateMachineStatus<char>;

    private sealed class Diary : IComponent
    {
        public List<string> Steps { get; } = [];

        public string? StepThatAsksForC { get; set; }
    }

    private sealed class Machine : StateMachineKernelSystem<Letters, char, Diary>
    {
        protected override void OnCreate()
        {
            // The order of registration is the order in which the states start and stop.
            foreach (var letter in "ABC")
                RegisterState(letter, new Letter(letter));
        }
    }

    private sealed class Letter(char name) : IState<Letters, char>
    {
        public void OnStartRunning(EntityManager all, Entity _, ref Letters status) => Note(all, "start", ref status);

        public void OnStopRunning(EntityManager all, Entity _, ref Letters status) => Note(all, "stop", ref status);

        public void Run(EntityManager all, Entity _, ref Letters status) => Note(all, "run", ref status);

        public void Enter(EntityManager all, Entity _, ref Letters status) => Note(all, "enter", ref status);

        public void Exit(EntityManager all, Entity _, ref Letters status) => Note(all, "exit", ref status);

        private void Note(EntityManager entities, string step, ref Letters status)
        {
            var diary = entities.GetSingletonObject<Diary>();
            diary.Steps.Add($"{step} {name}");
            // The step is noted first and compared afterwards, so the request is made from inside
            // the very call that the test names. It reaches the machine through the ref.
            if (diary.Steps[^1] == diary.StepThatAsksForC)
                status.Next = 'C';
        }
    }
}
