namespace Varokan.Game.Plugins;

/// <summary>A known location; its text form is its JSON.</summary>
public sealed class QVLocation
{
    public double longitude;
    public double latitude;
    public string? name, countryCode, country, postalAddress, postalCode, administrativeArea, subAdministrativeArea;
    public string? locality, subLocality, throughFare, subThroughFare;

    public override string ToString() => QVJsonHelper.Serialize(this) ?? "";
}
