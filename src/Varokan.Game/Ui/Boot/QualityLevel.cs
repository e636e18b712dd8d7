using System.Globalization;
using System.Text.RegularExpressions;
using Varokan.Engine.Graphics;
using Varokan.Engine.Platform;

namespace Varokan.Game.Ui;

/// <summary>
/// Picks the quality tier and the shader level once a launch, from the GPU family and model, the
/// memory and the screen height, so that weak phones render less.
/// </summary>
public static partial class QualityLevel
{
    public const int m_iShaderLowestLOD = 200;
    public const int m_iShaderLowLOD = 200;
    public const int m_iShaderMedLOD = 200;
    public const int m_iShaderHighLOD = 300;

    public const string StencilKeyword = "STENCIL_SUPPORTED";
    private const int TargetFrameRate = 60;
    private const int TegraMemoryForTopTier = 1500;
    private const int MaliMemoryForTopTier = 2000;
    private const int SmallScreenHeight = 700;
    private const int IntelTier = 4;

    private static readonly int[] AdrenoModels = [200, 205, 220, 225, 302, 305, 306, 320, 330, 405, 420];
    private static readonly int[] AdrenoTiers = [0, 0, 3, 3, 0, 1, 1, 1, 4, 1, 5];
    private static readonly int[] PowerVrModels = [520, 530, 531, 535, 540, 543, 544, 545, 554, 600];
    private static readonly int[] PowerVrTiers = [0, 0, 0, 0, 1, 3, 3, 4, 4, 5];
    private static readonly int[] MaliModels = [400, 450, 610, 628, 720, 760];
    private static readonly int[] MaliTiers = [0, 1, 2, 4, 1, 5];
    private static readonly int[] TegraModels = [2, 3, 4];
    private static readonly int[] TegraTiers = [0, 0, 1];

    private static readonly Regex FirstDigits = new("[0-9]+", RegexOptions.CultureInvariant);

    /// <summary>The tier in use, 0 to 5 (<see cref="EQuality"/>); 5 until computed.</summary>
    public static int m_iQualityLevel = (int)EQuality.EHighLOD_HighPP;

    /// <summary>The global shader level of detail; 500 until computed.</summary>
    public static int m_iShaderLODLevel = 500;

    public static bool m_bIsMali;
    public static bool m_bIsTegra;

    public static void Initialize()
    {
        App.TargetFrameRate = TargetFrameRate;
        int tier = GetQualityLevel(DeviceInfo.GraphicsDeviceName);
        if (DeviceInfo.SupportsStencil)
        {
            ShaderGlobals.EnableKeyword(StencilKeyword);
        }
        else
        {
            Quality.SoftVegetation = false;
            ShaderGlobals.DisableKeyword(StencilKeyword);
        }
        if (m_bIsTegra && DeviceInfo.SystemMemoryMb > TegraMemoryForTopTier) tier = (int)EQuality.EHighLOD_HighPP;
        if (m_bIsMali && DeviceInfo.SystemMemoryMb > MaliMemoryForTopTier) tier = (int)EQuality.EHighLOD_HighPP;
        // A small screen shows little detail anyway; this wins over the memory rules.
        if (Screen.Height < SmallScreenHeight) tier = (int)EQuality.ELowLOD;
        m_iQualityLevel = ForceHighQuality ? (int)EQuality.EHighLOD_HighPP : tier;
        AdjustQualitySettings();
    }

    /// <summary>The tier of a GPU by its name: the family picks a table, the first number in the name a row.</summary>
    public static int GetQualityLevel(string a_name)
    {
        var name = a_name.ToLowerInvariant();
        m_bIsMali = false;
        m_bIsTegra = false;
        if (name.Contains("adreno", StringComparison.Ordinal)) return GetQualityLevel(name, AdrenoModels, AdrenoTiers);
        if (name.Contains("sgx", StringComparison.Ordinal)) return GetQualityLevel(name, PowerVrModels, PowerVrTiers);
        if (name.Contains("mali", StringComparison.Ordinal))
        {
            m_bIsMali = true;
            return GetQualityLevel(name, MaliModels, MaliTiers);
        }
        if (name.Contains("tegra", StringComparison.Ordinal))
        {
            m_bIsTegra = true;
            return GetQualityLevel(name, TegraModels, TegraTiers);
        }
        return name.Contains("intel", StringComparison.Ordinal) ? IntelTier : 0;
    }

    public static int GetQualityLevel(string a_name, int[] a_id, int[] a_rate) => a_rate[GetIndex(a_name, a_id)];

    /// <summary>
    /// The row of the first model number not below the first number in the name; the last row
    /// when the name's number is above them all, the first when the name has none.
    /// </summary>
    public static int GetIndex(string a_name, int[] a_id)
    {
        var digits = FirstDigits.Match(a_name);
        if (!digits.Success) return 0;
        // A run too long for a whole number reads as -1, which the first row takes.
        int model = int.TryParse(digits.Value, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : -1;
        for (int i = 0; i < a_id.Length; i++)
        {
            if (a_id[i] >= model) return i;
        }
        return a_id.Length - 1;
    }

    public static void AdjustQualitySettings()
    {
        m_iShaderLODLevel = m_iQualityLevel is (int)EQuality.EHighLOD_LowPP or (int)EQuality.EHighLOD_HighPP ? m_iShaderHighLOD : m_iShaderLowLOD;
        Quality.Level = m_iQualityLevel;
    }
}
