namespace Varokan.Game.Ui;

// Declared ahead of its owner: start-up waits until the text table is read.
public static partial class LocalizationXML
{
    public static bool isXMLDone = true; // TODO: set by the table reader
}
