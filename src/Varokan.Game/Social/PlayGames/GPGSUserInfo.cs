/*
 * Carries eight optional profile strings in private fields, which a constructor or a JSON reader
 * fills and get-only properties expose. Opt-in serialization writes just the marked fields, so the
 * properties add no second copy of a value. ToString builds the JSON anew on each call and gives
 * null when serialization fails.
 */
using Newtonsoft.Json;
using Varokan.Engine.Diagnostics;

namespace Varokan.Game.Social;

/// <summary>
/// The signed-in games-service user as the device side reports it. Its text form is compact JSON
/// keyed by the field names, without the fields that are not set.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class GPGSUserInfo
{
    /// <summary>
    /// The field name itself is the JSON key, so renaming a field changes the text form.
    /// </summary>
    [JsonProperty] private string? displayName;
    [JsonProperty] private string? email;
    [JsonProperty] private string? familyName;
    [JsonProperty] private string? givenName;
    [JsonProperty] private string? id;
    [JsonProperty] private string? title;
    [JsonProperty] private string? serverAuthCode;
    [JsonProperty] private string? idToken;

    /// <summary>
    /// With only id set, to 7, the text is {"id":"7"}.
    /// </summary>
    private static readonly JsonSerializerSettings Compact = new() { NullValueHandling = NullValueHandling.Ignore, Formatting = Formatting.None };

    /// <summary>
    /// Json.NET creates the object here and then sets the marked fields; a call without arguments
    /// binds here too.
    /// </summary>
    public GPGSUserInfo() { }

    public GPGSUserInfo(string? displayName = null, string? email = null, string? familyName = null, string? givenName = null,
        string? id = null, string? title = null, string? serverAuthCode = null, string? idToken = null)
    {
        (this.displayName, this.email, this.familyName, this.givenName) = (displayName, email, familyName, givenName);
        (this.id, this.title, this.serverAuthCode, this.idToken) = (id, title, serverAuthCode, idToken);
    }

    public string? DisplayName => displayName;
    public string? Email => email;
    public string? FamilyName => familyName;
    public string? GivenName => givenName;
    public string? Id => id;
    public string? Title => title;
    public string? ServerAuthCode => serverAuthCode;
    public string? IdToken => idToken;

    public override string? ToString()
    {
        try
        {
            return JsonConvert.SerializeObject(this, Compact);
        }
        catch (JsonException e)
        {
            Log.Exception(e);
            return null;
        }
    }
}
