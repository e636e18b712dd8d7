namespace Varokan.Playtest.Tour;

/// <summary>A language the tour visits: its "language" preference value and its folder/caption name.</summary>
internal readonly record struct TourLanguage(int Preference, string Name)
{
    public static readonly TourLanguage[] All = [new(0, "english"), new(1, "hindi")];

    public static TourLanguage? Named(string name)
    {
        foreach (var l in All)
            if (l.Name == name) return l;
        return null;
    }
}
