/*
 * Describes screens by id and template builder for Composition to append to the navigation's list.
 * Lazy marks them all for loading on demand, so an entry costs only its description until then.
 */
namespace Wayhold.Game.App;

/// <summary>Screens that no flow of the game opens yet. None is built until somebody loads it.</summary>
internal static class SpareScreens
{
    /// <summary>
    /// Ids after the builder name child screens, which have entries of their own: "tour" lists
    /// three pages. A child's id must match in both places; the constants ensure that for first
    /// pages, while literals such as "tour_way" must be changed together.
    /// </summary>
    public static ScreenConfig[] All() =>
    [
        Lazy("rate_us", RateUsTemplates.BuildQuestion),
        Lazy("rate_us_result", RateUsTemplates.BuildThanks),
        Lazy("overlay", ConnectionTemplates.BuildOverlay),
        Lazy("no_connection", ConnectionTemplates.BuildNotice),
        Lazy("message", DialogTemplates.BuildMessage),
        Lazy("confirmation", DialogTemplates.BuildConfirmation),
        Lazy("choice", DialogTemplates.BuildChoice),
        Lazy("handbook", HandbookTemplates.Build, HandbookTemplates.FirstTab, "handbook_troops"),
        Lazy(HandbookTemplates.FirstTab, HandbookTemplates.BuildBuildings),
        Lazy("handbook_troops", HandbookTemplates.BuildTroops),
        Lazy("tour", TourTemplates.Build, TourTemplates.FirstPage, "tour_way", "tour_capture"),
        Lazy(TourTemplates.FirstPage, TourTemplates.BuildFirstPage),
        Lazy("tour_way", TourTemplates.BuildSecondPage),
        Lazy("tour_capture", TourTemplates.BuildThirdPage),
        Lazy("widget_gallery", WidgetGalleryTemplate.Build),
    ];

    /// <summary>
    /// Without further arguments the list of children is empty, as for "message".
    /// </summary>
    private static ScreenConfig Lazy<T>(string id, Func<T> build, params string[] children)
        where T : NodeComponent, IScreen => ScreenConfig.For(id, build, lazyLoad: true, children);
}
