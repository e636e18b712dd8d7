/*
 * Tests how QVImageUtil downloads, stores and purges pictures. The constructor routes three paths
 * of an invented host into LocalServices, where Picture builds the reply and counts it in
 * requests. Download starts a list, steps the world until the completion callback arrives and
 * returns the callbacks in the order they came. QVImageUtil keeps static state, so it is reset
 * before the world is built and again after the world is gone.
 */
using System.Net;
using Varokan.Engine.Platform;
using Varokan.Game.Plugins;
using Varokan.StandIns.Services;

namespace Varokan.Game.Tests.Plugins;

[Collection(PluginCollection.Name)]
public sealed class ImageCacheTests : IDisposable
{
    private const string Host = "https://pictures.varokan.invalid/";
    private readonly PluginEnvironment env = new();
    private readonly LocalServices services = new();
    private readonly WorldFixture world;
    private int requests;

    public ImageCacheTests()
    {
        QVImageUtil.ResetForTests();
        // The clock stands at a fixed date, and the purge test counts file ages back from it.
        world = new WorldFixture(env, new ManualClock(new DateTimeOffset(2026, 12, 24, 18, 30, 0, TimeSpan.Zero)), http: services);
        QVAppManager.Initialize(QVMainThreadHelper.CreateInstance()!);
        services.Route(Host + "ok/", _ => Picture(HttpStatusCode.OK, [1, 2, 3]));
        services.Route(Host + "empty/", _ => Picture(HttpStatusCode.OK, []));
        services.Route(Host + "missing/", _ => Picture(HttpStatusCode.NotFound, [9]));
    }

    public void Dispose()
    {
        world.Dispose();
        QVImageUtil.ResetForTests();
        env.Dispose();
    }

    private HttpResponseMessage Picture(HttpStatusCode status, byte[] bytes)
    {
        // The increment is atomic, so the count stays right even if replies are built on several
        // threads.
        Interlocked.Increment(ref requests);
        var response = new HttpResponseMessage(status) { Content = new ByteArrayContent(bytes) };
        response.Headers.ETag = new System.Net.Http.Headers.EntityTagHeaderValue("\"v1\"");
        return response;
    }

    private List<string> Download(params string[] urls)
    {
        var events = new List<string>();
        bool done = false;
        QVImageUtil.DownloadImagesFromUrl([.. urls], () =>
        {
            events.Add("complete");
            done = true;
        }, (url, _) => events.Add("error " + url));
        // Nothing completes by itself: the callbacks need frames, so the world is stepped until
        // the last one has set done.
        world.StepUntil(() => done);
        return events;
    }

    [Fact]
    public void A_list_reports_each_failure_and_completes_once_after_the_last()
    {
        // The failing address stands in the middle to show that a failure does not end the list,
        // and that completion waits for the picture after it.
        var events = Download(Host + "ok/a.png", Host + "missing/b.png", Host + "ok/c.png");
        Assert.Equal(["error " + Host + "missing/b.png", "complete"], events);
        Assert.True(QVImageUtil.IsExist(Host + "ok/a.png"));
        Assert.False(QVImageUtil.IsExist(Host + "missing/b.png"));
    }

    [Fact]
    public void A_picture_is_stored_under_the_hash_of_its_whole_address_and_fetched_once()
    {
        // Both addresses end in the same path and differ in scheme and host. A name made from the
        // path alone would let one stand for the other.
        Download(Host + "ok/a.png", "http://other.varokan.invalid/ok/a.png");
        string file = Path.Combine(App.DataPath, "GameImages", Util.GenerateMD5FromString(Host + "ok/a.png")!);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(file));
        Assert.Equal(1, requests); // the other host is not routed, so it fails without reaching a route
        // The file is already stored, so a second download completes without another request and
        // the count stays at 1.
        Download(Host + "ok/a.png");
        Assert.Equal(1, requests);
        // The preference record uses the same hash as the file name for its key.
        Assert.True(QVImageUtil.GetPrefInstance().HasKey(Path.GetFileName(file)));
    }

    [Fact]
    public void An_empty_reply_is_neither_an_error_nor_a_picture()
    {
        // A 200 reply with no bytes raises no error callback, but it must not leave an empty file
        // that would later pass for a cached picture.
        Assert.Equal(["complete"], Download(Host + "empty/a.png"));
        Assert.False(QVImageUtil.IsExist(Host + "empty/a.png"));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://pictures.varokan.invalid/a.png")]
    public void Only_http_addresses_are_fetched(string url)
    {
        // A refused address is still reported and the list still completes, so a caller waiting
        // for completion is not left hanging.
        Assert.Equal(["error " + url, "complete"], Download(url));
        Assert.Equal(0, requests);
    }

    /// <summary>
    /// A last segment of ".." gives null and a trailing slash gives an empty name. A backslash also
    /// separates, so "a\b.png" becomes "b.png".
    /// </summary>
    [Theory]
    [InlineData("https://x.invalid/..", null)]
    [InlineData("https://x.invalid/a/", "")]
    [InlineData("https://x.invalid/a\\b.png", "b.png")]
    [InlineData("", null)]
    public void The_built_in_name_is_the_last_segment_and_never_climbs_out(string url, string? name) =>
        Assert.Equal(name, new QVImageUtil(url).ImageName);

    [Fact]
    public void Pictures_unopened_for_more_than_fifteen_days_are_purged_when_the_record_opens()
    {
        string folder = Directory.CreateDirectory(Path.Combine(App.DataPath, "GameImages")).FullName;
        var now = world.Clock.Now.UtcDateTime;
        File.WriteAllBytes(Path.Combine(folder, "old"), [1]);
        // The access time is set after the write, since creating the file stamps it with the
        // machine's real time.
        File.SetLastAccessTimeUtc(Path.Combine(folder, "old"), now.AddDays(-16));
        File.WriteAllBytes(Path.Combine(folder, "recent"), [1]);
        // Fifteen days and 23 hours is still kept while sixteen days is purged, so a part of a day
        // beyond fifteen does not count.
        File.SetLastAccessTimeUtc(Path.Combine(folder, "recent"), now.AddDays(-15).AddHours(-23));

        // Opening the record is what runs the purge, so both files must be in place before this
        // call.
        QVImageUtil.GetPrefInstance();

        Assert.False(File.Exists(Path.Combine(folder, "old")));
        Assert.True(File.Exists(Path.Combine(folder, "recent")));
    }
}
