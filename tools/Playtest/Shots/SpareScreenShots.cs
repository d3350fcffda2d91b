/*
 * Opens screens one after another through the navigation and takes a picture of each, with a
 * second one where a click or a flick changes what is shown. Play works on a game saved at level
 * 7. ShootAndClose pops the screen and waits for HomeScreen, so the next screen is pushed only
 * once the last one is gone.
 */
using Wayhold.Engine.UI;
using Wayhold.Framework.Navigation;
using Wayhold.Game.Screens;

namespace Wayhold.Playtest;

/// <summary>The screens and widgets that no flow of the game opens.</summary>
internal sealed class SpareScreenShots : IShotList
{
    public string Name => "spare";

    public IFileStore Files => RunningGame.SavedAt(level: 7);

    public void Play(RunningGame game, Action<string> shoot)
    {
        var host = game.Host;
        host.StepUntil(() => game.IsLoaded);
        var navigation = game.Get<INavigation>();

        var rateUs = host.Run(navigation.PushSafe<RateUsScreen>());
        Shoot("rate-us");
        game.Click(rateUs.RateUsButtons[3]);
        Shoot("rate-us-pressed");
        // The click above leads to this screen, so nothing is pushed here, and a single pop has to
        // lead back to HomeScreen.
        game.WaitFor<RateUsResultScreen>();
        ShootAndClose("rate-us-thanks");

        host.Run(navigation.PushSafe<OverlayScreen>());
        ShootAndClose("overlay");
        host.Run(navigation.PushSafe<NoConnectionScreen>());
        ShootAndClose("no-connection");
        host.Run(navigation.PushSafe<MessageController, DialogText>(new("Saved", "Your progress is safe.")));
        ShootAndClose("message");
        host.Run(navigation.PushSafe<ConfirmationController, DialogText>(new("Start over?", "All ways will be lost.")));
        ShootAndClose("confirmation");
        host.Run(navigation.PushSafe<ChoiceScreen>());
        ShootAndClose("choice");

        var handbook = host.Run(navigation.PushTabs<HandbookScreen>());
        Shoot("tabs");
        game.Click(handbook.TabButtons[1]);
        ShootAndClose("tabs-second");

        host.Run(navigation.PushTabs<TourScreen>());
        Shoot("pages");
        // Flicks 300 units to the left from the centre, to bring in the second page.
        host.ScriptedInput.Flick(Viewport.Bounds.Center, Viewport.Bounds.Center - new Vector2(300, 0));
        ShootAndClose("pages-second");

        var gallery = host.Run(navigation.PushSafe<WidgetGalleryScreen>());
        host.StepSeconds(2);
        Shoot("widgets");
        game.Click(gallery.FillButton);
        gallery.Node.FindAllBelow<Button>().ForEach(game.Click);
        host.StepSeconds(6);
        ShootAndClose("widgets-details");

        void Shoot(string name)
        {
            // Gives what was just opened, clicked or flicked 0.6 seconds to show before the
            // picture is taken.
            host.StepSeconds(0.6f);
            shoot(name);
        }

        void ShootAndClose(string name)
        {
            Shoot(name);
            navigation.Pop();
            game.WaitFor<HomeScreen>();
        }
    }
}
