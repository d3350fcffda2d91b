/*
 * Checks that a confirmation screen answers its opener exactly once, whichever way it is closed.
 * Create registers the Question screen and its controller in a TestNavigation and pushes X, so
 * that there is something below the question to be closed by mistake. A test pushes the question,
 * takes its Result task, clicks buttons through Click and then reads answer and history.
 */
using Wayhold.Engine.UI;
using Wayhold.Framework.Navigation;

namespace Wayhold.Framework.Tests;

public sealed class ConfirmationScreenTests
{
    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    [InlineData("Close", false)]
    [InlineData("back key", false)]
    [InlineData("pop", false)]
    public void Every_way_out_answers_the_opener_and_closes_only_the_question(string wayOut, bool answer)
    {
        using var rig = Create();
        var question = rig.Service.Push<Question>();
        var result = question.Result;

        if (wayOut == "back key")
            rig.PressBack();
        else if (wayOut == "pop")
            rig.Service.Pop();
        else
            Click(question, wayOut);
        // The question is already closed here. This late click must neither turn a false answer
        // into true nor pop the X below.
        Click(question, "Yes");

        Assert.Equal((answer, "X"), (rig.Host.Run(result, maxFrames: 1), rig.History));
    }

    [Fact]
    public void A_covered_question_ignores_its_buttons_and_stays_open()
    {
        using var rig = Create();
        var question = rig.Service.Push<Question>();
        var result = question.Result;

        rig.Run("push A");
        // Another screen lies on top, so this click must be lost. Had it counted, the result would
        // be false and not the true of the later click.
        Click(question, "No");
        rig.Run("pop");
        rig.Host.Step();
        Click(question, "Yes");

        Assert.True(rig.Host.Run(result, maxFrames: 1));
    }

    [Fact]
    public void The_opener_can_ask_again_as_soon_as_it_has_its_answer()
    {
        using var rig = Create();
        // The local function runs up to its first await before it returns, so the question is
        // already pushed when the next line fetches it.
        var answers = AskTwice();
        var question = rig.Service.GetScreen<Question>();

        Click(question, "No");
        // Gives the opener's continuation the frames to run and push the question again. Both
        // rounds use the same controller, so the second needs a fresh Result.
        rig.Host.Step(2);
        Click(question, "Yes");

        Assert.Equal((false, true), rig.Host.Run(answers, maxFrames: 1));

        async Task<(bool, bool)> AskTwice() =>
            (await rig.Service.Push<Question>().Result, await rig.Service.Push<Question>().Result);
    }

    private static TestNavigation Create()
    {
        var rig = new TestNavigation(extraScreens: _ => [ScreenConfig.For("Question", Build)]);
        rig.Service.RegisterScreenController(new Question());
        rig.Run("push X");
        return rig;
    }

    private static View Build()
    {
        var root = ScreenNode.Create("Question");
        // The name of each node is what Click searches for.
        return root.Add(new View { YesButton = Add("Yes"), NoButton = Add("No"), CloseButton = Add("Close") });

        Button Add(string name) => root.AddChild(new RectNode(name)).Add(new Button());
    }

    /// <summary>
    /// Calls the button's handler directly, past the check of whether the screen takes the pointer.
    /// The controller itself must therefore refuse clicks that come at the wrong time.
    /// </summary>
    private static void Click(Question question, string button) =>
        question.Transform.FindNode(button)!.Get<Button>().OnPointerClick(default);

    private sealed class View : ConfirmationScreenAbstract;

    private sealed class Question : ConfirmationScreenControllerAbstract<View>;
}
