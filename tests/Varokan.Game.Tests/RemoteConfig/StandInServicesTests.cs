/*
 * Checks the in-process services that answer for the remote ones by calling them as a client
 * would, through an HttpClient that has the service object as its handler. Addresses are read from
 * the shipped project settings and replies are opened with a codec built on the shipped test key,
 * so one call covers address, routing, encryption and content together. Each test has its own
 * services and data folder, which allows one of them to switch the network off.
 */
using System.IO.Compression;
using System.Net;
using Newtonsoft.Json.Linq;
using Varokan.StandIns.Services;

namespace Varokan.Game.Tests.RemoteConfig;

public sealed class StandInServicesTests : IDisposable
{
    private static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "Assets");
    private readonly string _data = Directory.CreateTempSubdirectory("varokan-standin-").FullName;
    private readonly LocalServices _services;
    private readonly HttpClient _client;
    private readonly WireCodec _codec = new(TestKeys.Shipped);

    public StandInServicesTests()
    {
        _services = StandInNetwork.Create(Assets, _data);
        // The client does not own the handler; the services are disposed separately in Dispose,
        // after the client and before their folder is deleted.
        _client = new HttpClient(_services, disposeHandler: false);
    }

    public void Dispose()
    {
        _client.Dispose();
        _services.Dispose();
        Directory.Delete(_data, true);
    }

    /// <summary>
    /// Reads one address from the shipped settings. A missing key gives null in spite of the !, so
    /// a misspelt key shows up only where the address is used.
    /// </summary>
    private static string Project(string key) =>
        JObject.Parse(File.ReadAllText(Path.Combine(Assets, "VadedazeZazivData", "qv_plugins_config_info", "qv_game_info.json"))).Value<string>(key)!;

    [Fact]
    public async Task The_variable_service_answers_the_shipped_address_with_the_encrypted_document_and_its_file_addresses()
    {
        var text = await _client.GetStringAsync(Project("gameVariableApiUrl") + "?gameId=varokan&cohortId=0");

        var document = JObject.Parse(_codec.DecryptText(text));
        var revive = ((JArray)document["files"]!).First(f => f.Value<string>("name") == "ReviveConfigData.txt");
        // The address is taken from the decrypted document and not written here, so the test also
        // proves that the services answer the addresses they hand out.
        var file = await _client.GetAsync(revive.Value<string>("cdnUrl"));
        var content = await file.Content.ReadAsStringAsync();

        Assert.Equal("ok", document.Value<string>("status"));
        Assert.Equal("5", document["gameVariables"]!.Value<string>("ReviveTimer"));
        Assert.Equal(HttpStatusCode.OK, file.StatusCode);
        Assert.Equal(File.ReadAllText(Path.Combine(Assets, "VadedazeZazivData", "game_variable_api_files", "cdn_files", "ReviveConfigData.txt")),
            content);
    }

    [Fact]
    public async Task The_newer_price_service_sends_the_list_compressed_then_encrypted()
    {
        var response = await _client.PostAsync(Project("pricingToolUrl_v2") + "getItemData2.0", new StringContent("{}"));
        var reply = await response.Content.ReadAsByteArrayAsync();

        // The steps are undone in reverse order: decrypt first, then inflate the zlib stream.
        // Inflating the encrypted bytes would fail.
        using var inflate = new ZLibStream(new MemoryStream(_codec.Decrypt(reply)), CompressionMode.Decompress);
        var list = JObject.Parse(new StreamReader(inflate).ReadToEnd());

        Assert.NotNull(list["items"]!["FB_REWARD"]!["0"]);
    }

    /// <summary>
    /// Each row pairs an action, sent in the body, with its path and with the key that only has to
    /// be present in the reply.
    /// </summary>
    [Theory]
    [InlineData("GetVersion", "getVersion", "Version")]
    [InlineData("GetAllItems", "getItemData", "Items")]
    public async Task The_older_price_service_answers_each_action_with_base64_of_the_encrypted_object(string action, string path, string key)
    {
        var body = new StringContent(new JObject { ["Action"] = action, ["GameId"] = "varokan" }.ToString());

        var response = await _client.PostAsync(Project("pricingToolUrl") + path, body);
        var text = await response.Content.ReadAsStringAsync();

        Assert.NotNull(JObject.Parse(_codec.DecryptText(text))[key]);
    }

    /// <summary>
    /// An unclaimed host has to throw and not answer with an error status, so that callers go
    /// through the same handling as for a failed connection.
    /// </summary>
    [Fact]
    public async Task A_reserved_address_that_no_service_answers_fails_like_an_unknown_host() =>
        await Assert.ThrowsAsync<HttpRequestException>(() => _client.GetAsync("https://nothing.varokan.invalid/"));

    [Fact]
    public async Task Offline_every_request_fails()
    {
        // The same address is answered in the first test, so the failure here comes from this
        // switch alone.
        _services.Online = false;

        await Assert.ThrowsAsync<HttpRequestException>(() => _client.GetAsync(Project("gameVariableApiUrl")));
    }

    [Fact]
    public void A_data_file_outside_the_shipped_folders_is_never_served()
    {
        Assert.Null(RemoteConfigServices.ReadDataFile(Assets, "../settings.json"));
        // Guards the check above: a reader that returned null for every name would pass that one
        // too.
        Assert.NotNull(RemoteConfigServices.ReadDataFile(Assets, "ReviveConfigData.txt"));
    }
}
