/*
 * Checks the English name DeviceLanguage.Of gives for a .NET culture. zh-CN and zh-TW share a
 * language code and still need different names, while the script tag inside sr-Latn-RS must not
 * hide the language.
 */
using System.Globalization;
using Varokan.StandIns.Device;

namespace Varokan.Desktop.Tests.StandIns;

public sealed class DeviceLanguageTests
{
    [Theory]
    [InlineData("en-US", "English")]
    [InlineData("hi-IN", "Hindi")]
    [InlineData("zh-CN", "ChineseSimplified")]
    [InlineData("zh-TW", "ChineseTraditional")]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("sr-Latn-RS", "Serbian")]
    [InlineData("", "Unknown")]
    public void The_computers_language_is_named_in_one_english_word(string culture, string expected) =>
        Assert.Equal(expected, DeviceLanguage.Of(CultureInfo.GetCultureInfo(culture)));
}
