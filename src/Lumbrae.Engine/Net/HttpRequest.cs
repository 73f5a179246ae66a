using System.Text;

namespace Lumbrae.Engine;

public sealed class HttpRequest(HttpMethod method, string address)
{
    public HttpMethod Method => method;
    public string Address => address;

    /// <summary>Sent exactly as written, "Content-Type" included.</summary>
    public Dictionary<string, string> Headers { get; } = [];
    public byte[]? Body { get; set; }

    /// <summary>When there are any, the body is a multipart form of them.</summary>
    public List<FormField> Form { get; } = [];

    /// <summary>Real time allowed for the whole reply.</summary>
    public float TimeoutSeconds { get; set; } = 20;

    /// <summary>What a reply may hold unless its request says more, and so what a file kept from one may hold.</summary>
    public const int LargestReply = 4 << 20;

    /// <summary>A longer reply counts as none.</summary>
    public int MaxReplyBytes { get; set; } = LargestReply;

    public void UseBasicCredentials(string? user, string? password) =>
        Headers["Authorization"] = "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes($"{user}:{password}"));

    internal HttpRequestMessage ToMessage()
    {
        var message = new HttpRequestMessage(method, new Uri(address));
        if (Form.Count > 0)
        {
            var form = new MultipartFormDataContent();
            Form.ForEach(field => field.AddTo(form));
            message.Content = form;
        }
        else if (Body is not null || Headers.ContainsKey("Content-Type"))
        {
            message.Content = new ByteArrayContent(Body ?? []);
        }
        foreach (var (name, value) in Headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }
}

/// <summary>A field of a multipart form; with a file name, a file.</summary>
public sealed record FormField(string Name, byte[] Contents, string? FileName = null, string? MediaType = null)
{
    public FormField(string name, string text)
        : this(name, Encoding.UTF8.GetBytes(text)) { }

    internal void AddTo(MultipartFormDataContent form)
    {
        var content = new ByteArrayContent(Contents);
        if (MediaType is not null)
            content.Headers.ContentType = new(MediaType);
        if (FileName is null)
            form.Add(content, Name);
        else
            form.Add(content, Name, FileName);
    }
}

public sealed record HttpReply(int Status, byte[] Body)
{
    private static readonly Dictionary<string, string> NoHeaders = [];

    /// <summary>By name, in any case; a header sent more than once has its values joined by ", ".</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = NoHeaders;

    public bool IsSuccess => Status <= 299;
    public string Text => field ??= Encoding.UTF8.GetString(Body);
}
