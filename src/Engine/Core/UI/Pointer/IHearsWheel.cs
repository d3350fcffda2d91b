namespace Wayhold.Engine.UI;

/// <summary>Hears of the wheel turning over its node or below it.</summary>
public interface IHearsWheel
{
    /// <param name="notches">Positive away from the player.</param>
    void OnPointerScroll(float notches);
}
