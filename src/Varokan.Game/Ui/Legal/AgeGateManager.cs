using System.Globalization;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Net;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.RemoteConfig;

namespace Varokan.Game.Ui;

/// <summary>
/// The age the player gave and the age below which a player counts as a minor, both kept in the
/// preferences. Ads, leaderboards, the store and the end screen ask <see cref="IsMinor"/>.
/// </summary>
public static partial class AgeGateManager
{
    public const string USER_AGE_KEY = "Age_Gate_User_Age";
    public const string LEGAL_AGE_KEY = "Age_Gate_Legal_Age";
    public const string RemoteLegalAgeKey = "Legal_Age";
    public const float NotChosen = -1;
    public const float DefaultLegalAge = 13;

    private static float age = NotChosen;
    private static float legalAge = NotChosen;

    /// <summary>The age the player picked; −1 until the age picker confirms one.</summary>
    public static float Age
    {
        get
        {
            if (age == NotChosen) age = Prefs.GetFloat(USER_AGE_KEY, NotChosen);
            return age;
        }
        set
        {
            age = value;
            Prefs.SetFloat(USER_AGE_KEY, value);
        }
    }

    public static float LegalAge
    {
        get
        {
            if (legalAge == NotChosen) legalAge = Prefs.GetFloat(LEGAL_AGE_KEY, DefaultLegalAge);
            return legalAge;
        }
        set
        {
            legalAge = value;
            Prefs.SetFloat(LEGAL_AGE_KEY, value);
        }
    }

    /// <summary>True below the legal age, and while no age has been chosen.</summary>
    public static bool IsMinor
    {
        get
        {
            if (DebugUtils.BIsDebugBuild) Log.Info("Age: " + Age.ToString(CultureInfo.InvariantCulture) + ", LegalAge: " + LegalAge.ToString(CultureInfo.InvariantCulture));
            if (LegalAge == NotChosen)
            {
                legalAge = DefaultLegalAge;
                if (RemoteLegalAge() is { } remote) LegalAge = remote;
            }
            return Age < LegalAge;
        }
    }

    /// <summary>The legal age the remote variables give, when online and the value is a number.</summary>
    public static int? RemoteLegalAge()
    {
        if (!Network.IsOnline) return null;
        var text = GameVariableAPI.GetVariableValue(RemoteLegalAgeKey);
        if (string.IsNullOrEmpty(text)) return null;
        return int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : null;
    }
}
