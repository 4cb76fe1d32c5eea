using SketchArena.Engine;

namespace SketchArena.Game.Gameplay;

/// <summary>The move-right hold button: holds <see cref="GameManager.isDownBtnRight"/> from the press to its release, wherever the pointer is lifted.</summary>
public sealed class BtnRight : Component, IPointerDownHandler, IPointerUpHandler
{
    public void OnPointerDown(PointerEventData eventData) => GameManager.I.isDownBtnRight = true;

    public void OnPointerUp(PointerEventData eventData) => GameManager.I.isDownBtnRight = false;
}
