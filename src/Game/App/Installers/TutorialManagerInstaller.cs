/*
 * Registers what the tutorial runs on: the loaded lessons, their manager, some helper services and
 * 24 step processors. The processors share one interface, so they can be gathered as a collection
 * and matched to the steps of a lesson.
 */
using Wayhold.Game.Tutorial;

namespace Wayhold.Game.App;

/// <summary>Registers the lessons, their manager, and a processor for each kind of step.</summary>
public sealed class TutorialManagerInstaller : IContainerInstaller
{
    /// <summary>
    /// Static and free of the container, so the lessons can also be loaded without installing
    /// anything. The dictionary gives the name "powers" the template that builds its screen.
    /// </summary>
    public static TutorialsConfig LoadLessons() => TutorialsConfig.Load(
        new Dictionary<string, Template<TutorPowerScreen>> { ["powers"] = new(PowersTemplate.Build) });

    public void InstallBindings(IContainerBuilder builder)
    {
        builder.RegisterInstance(LoadLessons());
        // One manager serves both those who only need the tutorial's status and those who need the
        // class itself.
        builder.Register<TutorialManager>().As<ITutorialStatus>().AsSelf();
        builder.Register<StepServices>();
        builder.Register<FieldSigns>().As<IFieldSigns>();
        builder.Register<LessonPurse>();

        // A new kind of step needs its processor added to this list.
        Add<DisableBehaviorStepProcessor>();
        Add<MessageStepProcessor>();
        Add<SelectBuildPointStepProcessor>();
        Add<SelectBuildingInBuildPopupStepProcessor>();
        Add<SelectPaveWayStepProcessor>();
        Add<DelayStepProcessor>();
        Add<BuildBuildingStepProcessor>();
        Add<PaveWayStepProcessor>();
        Add<SelectBuildingStepProcessor>();
        Add<SelectUpgradeInPopupStepProcessor>();
        Add<SwitchEnableUIElementsStepProcessor>();
        Add<CompleteEraserStepProcessor>();
        Add<CompleteCaptureStepProcessor>();
        Add<CustomTimerStepProcessor>();
        Add<BuildStrongBuildingStepProcessor>();
        Add<SelectedAndUseSpellStepProcessor>();
        Add<HighlightStepProcessor>();
        Add<PauseStepProcessor>();
        Add<SwitchInputStepProcessor>();
        Add<TutorialPopupStepProcessor>();
        Add<CompositeStepProcessor>();
        Add<SwitchTimerStepProcessor>();
        Add<GoldManagerStepProcessor>();
        Add<ClickPowerInfoBtnStepProcessor>();

        // The constraint makes the compiler reject a class that is not a step processor.
        void Add<T>()
            where T : class, ITutorialStepProcessor => builder.Register<T>().As<ITutorialStepProcessor>().AsSelf();
    }
}
