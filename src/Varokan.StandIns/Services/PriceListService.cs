using System.Net;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Varokan.StandIns.Services;

/// <summary>
/// The price-list service in both of its protocols. The older one answers a version request and an
/// items request with Base64 text of the encrypted JSON; the newer one answers one POST with the
/// encrypted zlib stream of the whole list.
/// </summary>
public sealed class PriceListService
{
    private readonly WireCodec _codec;
    private readonly object _gate = new();

    /// <param name="items">The older protocol's reply object: {"Items": [...]}.</param>
    /// <param name="list">The newer protocol's whole list.</param>
    public PriceListService(WireCodec codec, JObject items, string itemsVersion, JObject list)
    {
        _codec = codec;
        Items = items;
        ItemsVersion = itemsVersion;
        List = list;
    }

    public JObject Items { get; }
    public string ItemsVersion { get; set; }
    public JObject List { get; }

    /// <summary>How many item lists the older protocol has sent.</summary>
    public int ItemRequests { get; private set; }

    public void Edit(Action<PriceListService> change)
    {
        lock (_gate) change(this);
    }

    /// <summary>Answers the older protocol under <paramref name="olderUrl"/> and the newer one under <paramref name="newerUrl"/>.</summary>
    public void Attach(LocalServices services, string olderUrl, string newerUrl)
    {
        services.Route(olderUrl + "getVersion", AnswerVersion);
        services.Route(olderUrl + "getItemData", AnswerItems);
        services.Route(newerUrl + "getItemData2.0", AnswerList);
    }

    public HttpResponseMessage AnswerVersion(ServiceRequest request)
    {
        if (Action(request) != "GetVersion") return WireCodec.Status(HttpStatusCode.BadRequest);
        lock (_gate) return WireCodec.Ok(_codec.EncryptText(new JObject { ["Version"] = ItemsVersion }.ToString(Formatting.None)));
    }

    public HttpResponseMessage AnswerItems(ServiceRequest request)
    {
        if (Action(request) != "GetAllItems") return WireCodec.Status(HttpStatusCode.BadRequest);
        lock (_gate)
        {
            ItemRequests++;
            return WireCodec.Ok(_codec.EncryptText(Items.ToString(Formatting.None)));
        }
    }

    public HttpResponseMessage AnswerList(ServiceRequest request)
    {
        string json;
        lock (_gate) json = List.ToString(Formatting.None);
        return WireCodec.Ok(_codec.Encrypt(WireCodec.Compress(Encoding.UTF8.GetBytes(json))));
    }

    private static string? Action(ServiceRequest request)
    {
        try
        {
            return JObject.Parse(request.BodyText).Value<string>("Action");
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
