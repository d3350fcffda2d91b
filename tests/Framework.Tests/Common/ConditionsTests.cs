/*
 * Checks how ConditionsService finds the processor for a condition and how parameters are picked
 * from a list. Processors arrive through a ConditionsContext or by direct registration, and the
 * nested types give fixed answers so that a result shows which processor replied.
 */
using Wayhold.Framework.Common;

namespace Wayhold.Framework.Tests;

public sealed class ConditionsTests
{
    private readonly ConditionsService _service = new();

    [Fact]
    public void A_condition_is_answered_by_the_last_processor_for_as_long_as_any_context_holds_one()
    {
        var first = new ConditionsContext([new Answer(false)], _service);
        var second = new ConditionsContext([new Answer(true)], _service);

        // The second context's processor goes on answering true after its own context is gone,
        // because the first still holds one for the same type. The answer does not fall back to
        // the first's false.
        second.Dispose();
        Assert.True(_service.Check(new Question()));

        first.Dispose();
        var error = Assert.Throws<ArgumentException>(() => _service.Check(new Question()));
        Assert.Equal($"Processor for type '{typeof(Question).FullName}' not found", error.Message);
    }

    [Fact]
    public void Conditions_and_parameters_match_by_their_exact_type()
    {
        _service.Register(new Answer(true));
        Assert.Throws<ArgumentException>(() => _service.Check(new TrickQuestion()));

        var first = new Question();
        // The search skips the null and the derived TrickQuestion and returns the first exact
        // match. The slice of the first two therefore holds no Question.
        IParameter?[] parameters = [null, new TrickQuestion(), first, new Question()];
        Assert.Same(first, parameters.GetParameter<Question>());
        Assert.False(parameters[..2].ContainParameter<Question>());
    }

    private class Question : ICondition<Question>, IParameter
    {
        public string Key => "question";
    }

    private sealed class TrickQuestion : Question;

    private sealed class Answer(bool answer) : IConditionProcessor<Question>
    {
        public bool Check(Question condition) => answer;
    }
}
