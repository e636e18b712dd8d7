namespace Varokan.Playtest;

public static class Program
{
    // TODO: the script, tour, soak and bench verbs.
    public static int Main(string[] args) => 0;
}
