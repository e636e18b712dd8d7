namespace Varokan.Desktop;

public static class Program
{
    // TODO: compose the window, the stand-ins and the game's content.
    public static int Main() => 0;
}
