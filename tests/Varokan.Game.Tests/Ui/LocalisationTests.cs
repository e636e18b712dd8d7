/*
 * Checks how texts reach the screen: the reordering of Devanagari vowel signs, the reading of the
 * XML table into one dictionary per language, and the lookup by the stored language. The
 * dictionaries and Prefs.Store are static, so the table tests use ids starting with TEST_, and
 * each test that writes a preference swaps in an in-memory store and puts the old one back in a
 * finally block. The last test reads the shipped table instead of an inline one.
 */
using Varokan.Engine.Storage;
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.Ui;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters here because
/// Prefs.Store and the dictionaries are shared static state.
/// </summary>
[Collection(Varokan.Game.Tests.Data.ProfileCollection.Name)]
public class LocalisationTests
{
    /// <summary>
    /// Code points are written as escapes because an editor draws the sign to the left of its
    /// consonant, which would hide the stored order these cases depend on.
    /// </summary>
    private const string Ka = "\u0915";
    private const string I = "\u093F";
    private const string Ta = "\u0924";

    /// <summary>
    /// Unicode stores the sign U+093F after its consonant although it is drawn before it, so the
    /// sign has to move for a renderer that draws characters in stored order. A space ends a word:
    /// in the fifth case each sign passes only the consonant of its own word.
    /// </summary>
    [Theory]
    [InlineData(Ka + I, I + Ka)]
    [InlineData(Ka + I + I, I + I + Ka)] // the walk carries the second sign past the consonant too
    [InlineData(I + Ka, I + Ka)] // a sign that starts its word stays
    [InlineData(I, I)]
    [InlineData(Ka + I + " " + Ta + I, I + Ka + " " + I + Ta)]
    [InlineData("two  spaces " + Ka + I, "two  spaces " + I + Ka)] // runs of spaces come back unchanged
    [InlineData("plain text", "plain text")]
    public void The_vowel_sign_moves_one_place_left_in_each_word(string text, string fixedText) =>
        Assert.Equal(fixedText, DevanagariFix.Reorder(text));

    [Fact]
    public void A_broken_entry_or_a_repeated_id_is_skipped_and_the_rest_is_read()
    {
        // The four entries cover one rule each: a plain entry, one without its ArabicID column,
        // one nested inside another element, and a second use of TEST_FIRST. The nested one must
        // be found at its depth, and the repeated one must leave "First" in place.
        LocalizationXML.Read("""
            <Texts>
              <Localization><ID>TEST_FIRST</ID><EnglishID>First</EnglishID><ArabicID>पहला</ArabicID></Localization>
              <Localization><ID>TEST_BROKEN</ID><EnglishID>No second column</EnglishID></Localization>
              <Group><Localization><ID>TEST_NESTED</ID><EnglishID>Nested</EnglishID><ArabicID>अंदर</ArabicID></Localization></Group>
              <Localization><ID>TEST_FIRST</ID><EnglishID>Again</EnglishID><ArabicID>फिर</ArabicID></Localization>
            </Texts>
            """);

        Assert.Equal("First", LocalizationXML.English_Dic["TEST_FIRST"]);
        Assert.Equal("अंदर", LocalizationXML.Arabic_Dic["TEST_NESTED"]);
        Assert.False(LocalizationXML.English_Dic.ContainsKey("TEST_BROKEN"));
    }

    [Fact]
    public void A_table_that_is_not_xml_reads_as_empty_without_throwing()
    {
        // The dictionaries may already hold entries from other tests, so the count is compared
        // with its earlier value and not with zero.
        int before = LocalizationXML.English_Dic.Count;
        LocalizationXML.Read("<Texts><Localization>");
        Assert.Equal(before, LocalizationXML.English_Dic.Count);
    }

    [Theory]
    [InlineData(0, "Hello")]
    [InlineData(1, "नमस्ते")]
    [InlineData(2, "Hello")] // the third language falls back to English
    public void Texts_come_from_the_language_column(int language, string shown)
    {
        // Language 1 reads the ArabicID column, which holds the Hindi text; 0 and 2 read
        // EnglishID.
        LocalizationXML.Read("<T><Localization><ID>TEST_HELLO</ID><EnglishID>Hello</EnglishID><ArabicID>नमस्ते</ArabicID></Localization></T>");
        var store = Prefs.Store;
        Prefs.Store = PreferenceStore.InMemory();
        try
        {
            Prefs.SetInt("language", language);
            Assert.Equal(shown, Globals.GetText("TEST_HELLO"));
            // An id missing from the table gives an empty string, not null and not the id itself.
            Assert.Equal("", Globals.GetText("TEST_MISSING"));
        }
        finally
        {
            Prefs.Store = store;
        }
    }

    [Theory]
    [InlineData("638700000000000000", 638700000000000000)]
    [InlineData("", 0)]
    [InlineData("not a number", 0)] // a damaged value reads as no visit rather than failing the menu
    public void The_welcome_back_visit_reads_its_stored_ticks(string stored, long ticks)
    {
        var store = Prefs.Store;
        Prefs.Store = PreferenceStore.InMemory();
        try
        {
            // The raw string is written under the key directly, so that the property's own parsing
            // is tested. The setter is then checked the other way round: 42 must be stored as the
            // text "42".
            Prefs.SetString(Globals.WBSessionTicksKey, stored);
            Assert.Equal(ticks, Globals.WBSessionTicks);
            Globals.WBSessionTicks = 42;
            Assert.Equal("42", Prefs.GetString(Globals.WBSessionTicksKey));
        }
        finally
        {
            Prefs.Store = store;
        }
    }

    [Fact]
    public void The_tutorial_hints_come_from_the_shipped_table_in_hindi_and_still_name_the_keys()
    {
        // Needs Assets/Localization.xml beside the test assembly; the file is read from the output
        // folder.
        LocalizationXML.Read(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Assets", "Localization.xml")));
        var store = Prefs.Store;
        Prefs.Store = PreferenceStore.InMemory();
        try
        {
            Prefs.SetInt("language", 1);
            foreach (var hint in new[] { TutorialType.Jump, TutorialType.Slide, TutorialType.Turn, TutorialType.GoodLuck })
            {
                string shown = GUIManager.TutorialPrompt(hint)!;
                // The range is the Devanagari block. One character from it is enough, since a hint
                // may mix Hindi words with Latin key names.
                Assert.True(shown.Any(c => c is >= '\u0900' and <= '\u097F'), $"{hint} shows \"{shown}\"");
            }
            // The key name has to survive the translation, or the player would not learn which key
            // to press.
            Assert.Contains("W", GUIManager.TutorialPrompt(TutorialType.Jump));
            // Two parts mean exactly one line break in the Turn hint.
            Assert.Equal(2, GUIManager.TutorialPrompt(TutorialType.Turn)!.Split('\n').Length);
        }
        finally
        {
            Prefs.Store = store;
        }
    }
}
