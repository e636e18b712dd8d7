using System.Net;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Varokan.StandIns.Services;

/// <summary>
/// The remote configuration service and its content-delivery network: answers the game-variable
/// request with the encrypted document, and each listed data file in the form its entry's flags
/// name (zlib, then AES, then Base64 text unless the entry says raw bytes).
/// </summary>
public sealed class GameVariableService
{
    private readonly WireCodec _codec;
    private readonly Func<string, byte[]?> _readFile;
    private readonly object _gate = new();
    private readonly List<string> _downloads = new();
    private readonly Dictionary<string, byte[]> _files = new(StringComparer.Ordinal);

    /// <param name="document">The readable document; entries without "cdnUrl" get one under <paramref name="filesBaseUrl"/>.</param>
    /// <param name="readFile">The plain content of a data file by name, or null when there is none.</param>
    public GameVariableService(WireCodec codec, JObject document, Func<string, byte[]?> readFile, string filesBaseUrl)
    {
        _codec = codec;
        _readFile = readFile;
        Document = document;
        FilesBaseUrl = filesBaseUrl.TrimEnd('/') + "/";
        _filesPath = new Uri(FilesBaseUrl).AbsolutePath;
    }

    private readonly string _filesPath;

    /// <summary>The document served; change it under <see cref="Edit"/>.</summary>
    public JObject Document { get; }

    public string FilesBaseUrl { get; }

    /// <summary>The query of the last variable request, unescaped.</summary>
    public ServiceRequest? LastVariablesRequest { get; private set; }

    /// <summary>Names of the data files served so far, in order.</summary>
    public IReadOnlyList<string> Downloads
    {
        get { lock (_gate) return _downloads.ToArray(); }
    }

    /// <summary>Serves <paramref name="content"/> as the plain content of the named file from now on.</summary>
    public void SetFile(string name, byte[] content)
    {
        lock (_gate) _files[name] = content;
    }

    public void Edit(Action<JObject> change)
    {
        lock (_gate) change(Document);
    }

    /// <summary>Answers the game-variable requests to <paramref name="variablesUrl"/> and the file downloads.</summary>
    public void Attach(LocalServices services, string variablesUrl)
    {
        services.Route(variablesUrl, AnswerVariables);
        services.Route(FilesBaseUrl, AnswerFile);
    }

    public HttpResponseMessage AnswerVariables(ServiceRequest request)
    {
        string json;
        lock (_gate)
        {
            LastVariablesRequest = request;
            json = Reply().ToString(Formatting.None);
        }

        return WireCodec.Ok(_codec.EncryptText(json));
    }

    public HttpResponseMessage AnswerFile(ServiceRequest request)
    {
        var name = request.PathAfter(_filesPath);
        JObject? entry;
        byte[]? plain;
        lock (_gate)
        {
            _downloads.Add(name);
            entry = FindEntry(name);
            plain = _files.GetValueOrDefault(name);
        }

        if (entry is not null) plain ??= _readFile(name);
        if (entry is null || plain is null || plain.Length == 0) return WireCodec.Status(HttpStatusCode.NotFound);
        return WireCodec.Ok(Encode(plain, entry));
    }

    /// <summary>The payload as the game receives it for this entry.</summary>
    public byte[] Encode(byte[] plain, JObject entry)
    {
        var compressed = Flag(entry, "isCompressed", "yes");
        var encrypted = Flag(entry, "isEncrypted", "yes");
        // A plain file travels as it is; only a wrapped payload may come as Base64 text.
        if (!compressed && !encrypted) return plain;
        var payload = plain;
        if (compressed) payload = WireCodec.Compress(payload);
        if (encrypted) payload = _codec.Encrypt(payload);
        var raw = string.Equals(entry.Value<string>("isContentInBytes") ?? "", "true", StringComparison.OrdinalIgnoreCase)
            || entry["isContentInBytes"]?.Type == JTokenType.Boolean && entry.Value<bool>("isContentInBytes");
        return raw ? payload : Encoding.UTF8.GetBytes(Convert.ToBase64String(payload));
    }

    private JObject Reply()
    {
        var reply = (JObject)Document.DeepClone();
        reply["status"] ??= "ok";
        if (reply["files"] is JArray files)
        {
            foreach (var entry in files.OfType<JObject>())
            {
                if (string.IsNullOrEmpty(entry.Value<string>("cdnUrl")))
                    entry["cdnUrl"] = FilesBaseUrl + Uri.EscapeDataString(entry.Value<string>("name") ?? "");
            }
        }

        return reply;
    }

    private JObject? FindEntry(string name) =>
        (Document["files"] as JArray)?.OfType<JObject>().FirstOrDefault(e => e.Value<string>("name") == name);

    private static bool Flag(JObject entry, string key, string yes) =>
        string.Equals(entry[key]?.ToString().Trim(), yes, StringComparison.OrdinalIgnoreCase);
}
