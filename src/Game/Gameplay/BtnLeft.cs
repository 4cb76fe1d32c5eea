using SketchArena.Engine;

namespace SketchArena.Game.Gameplay;

/// <summary>The move-left hold button: holds <see cref="GameManager.isDownBtnLeft"/> from the press to its release, wherever the pointer is lifted.</summary>
public sealed class BtnLeft : Component, IPointerDownHandler, IPointerUpHandler
{
    public void OnPointerDown(PointerEventData eventData) => GameManager.I.isDownBtnLeft = true;

    public void OnPointerUp(PointerEventData eventData) => GameManager.I.isDownBtnLeft = false;
}
