/*
 * Turns pointer events into text entries in order of arrival; tests assign Journal and Tag after
 * adding the component, and giving several recorders the same journal yields one sequence across
 * all of them.
 */
using SketchArena.Engine.Tests.Support;

namespace SketchArena.Engine.Tests.UI;

/// <summary>Writes "<tag>.down", "<tag>.up" and "<tag>.click" to a journal as pointer events arrive.</summary>
internal sealed class PointerRecorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public Journal Journal { get; set; } = new();

    public string Tag { get; set; } = "";

    public void OnPointerDown(PointerEventData eventData) => Journal.Add($"{Tag}.down");

    public void OnPointerUp(PointerEventData eventData) => Journal.Add($"{Tag}.up");

    public void OnPointerClick(PointerEventData eventData) => Journal.Add($"{Tag}.click");
}
