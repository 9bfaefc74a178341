namespace BC.Veltrani.Http;

/// <summary>Runs web requests as routines of one scene object and hands each finished request to its handler.</summary>
public sealed class HttpRequestCore : Component
{
    public const string ObjectName = "Http";

    private static HttpRequestCore? instance
    {
        get => Run.Shared<Registration>().Instance;
        set => Run.Shared<Registration>().Instance = value;
    }

    /// <summary>The one found in the scene, or else a new object named "Http". It lives as long as its scene.</summary>
    public static HttpRequestCore Instance
    {
        get
        {
            if (instance.IsLive())
                return instance;
            return instance = Scene.FindAll<HttpRequestCore>().FirstOrDefault()
                ?? new SceneObject(ObjectName).Add(new HttpRequestCore());
        }
    }

    public void HTTPGET(string URL, Action<WebRequest>? handler) => Start(WebRequest.Get(URL), handler);

    public void HTTPPOST(string URL, IReadOnlyList<FormSection> formData, Action<WebRequest>? handler) =>
        Start(handler == null ? null : WebRequest.PostMultipart(URL, formData), handler);

    public void HTTPPOST(string URL, IReadOnlyList<KeyValuePair<string, string>> formData, Action<WebRequest>? handler) =>
        Start(handler == null ? null : WebRequest.PostForm(URL, formData), handler);

    private void Start(WebRequest? request, Action<WebRequest>? handler)
    {
        if (request != null && handler != null)
            StartRoutine(Exchange(request, handler));
    }

    private static IEnumerable<Wait> Exchange(WebRequest request, Action<WebRequest> handler)
    {
        yield return request.Send();
        handler(request);
    }

    private sealed class Registration
    {
        public HttpRequestCore? Instance;
    }
}
