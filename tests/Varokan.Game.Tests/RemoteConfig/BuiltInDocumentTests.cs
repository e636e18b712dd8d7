using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Varokan.StandIns.Services;

namespace Varokan.Game.Tests.RemoteConfig;

/// <summary>
/// The game's own copy of the variable document is stored encrypted, as the service sends it.
/// It is made from the readable document here; a stale copy is rewritten and the test fails once,
/// so that the new copy gets committed.
/// </summary>
public class BuiltInDocumentTests
{
    private const string Source = "src/Varokan.Content/Assets/Service/game_variables.json";
    private const string Target = "src/Varokan.Content/Assets/VadedazeZazivData/game_variable_api_files/game_variable_android.txt";

    [Fact]
    public void The_built_in_variable_document_is_the_encrypted_readable_document()
    {
        var root = RepositoryRoot();
        var document = JObject.Parse(File.ReadAllText(Path.Combine(root, Source)));
        var expected = new WireCodec(TestKeys.Shipped).EncryptText(document.ToString(Formatting.None));
        var target = Path.Combine(root, Target);
        var actual = File.Exists(target) ? File.ReadAllText(target).Trim() : null;
        if (actual == expected) return;

        File.WriteAllText(target, expected + "\n");
        Assert.Fail($"{Target} was out of date and has been made again from {Source}; commit it.");
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Varokan.slnx"))) return dir.FullName;
        }

        throw new InvalidOperationException("The tests run outside the repository.");
    }
}
