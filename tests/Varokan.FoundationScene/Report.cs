namespace Varokan.FoundationScene;

/// <summary>What the scene tells the test script, one line an event, flushed at once.</summary>
internal static class Report
{
    public static void Line(string text)
    {
        Console.Out.WriteLine(text);
        Console.Out.Flush();
    }
}
