namespace Wayhold.Engine.UI;

/// <summary>Hears of every move of a press that its node took, once the pointer has left where it began.</summary>
public interface IHearsDrag
{
    /// <summary>Whether its gestures are spread over frames, as <see cref="GesturePacer"/> describes.</summary>
    bool WantsPacing => true;

    /// <summary>Whether a press on a control below it becomes its own when the pointer is dragged.</summary>
    bool TakesOverPresses => false;

    void OnPointerDrag(in PointerInfo pointer);
}
