using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

// Declared ahead of its owner: the store's "you have" caption.
public partial class PopupTexts : Behaviour
{
    public static PopupTexts? instance; // TODO: published by the owner's wake-up step

    public static string YouhaveText() => ""; // TODO
}
