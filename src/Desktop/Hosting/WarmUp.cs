namespace Kerbside.Desktop.Hosting;

/// <summary>
/// Work that the first scene would otherwise wait for, begun on a spare thread while the window opens: the picture
/// library's first drawing of a vector picture costs about a quarter of a second, most of it once per process.
/// </summary>
internal static class WarmUp
{
    const string Picture = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 16">
          <defs><linearGradient id="g"><stop offset="0" stop-color="#14233C"/><stop offset="1" stop-color="#FFB627"/></linearGradient></defs>
          <rect x="1" y="1" width="14" height="14" rx="3" fill="url(#g)" stroke="#F6F4EE"/>
          <path d="M3 12 L8 3 L13 12 Z" fill="#19B8A6" opacity="0.8"/>
          <circle cx="8" cy="9" r="2" fill="#F2594B"/>
        </svg>
        """;

    public static void Begin() =>
        ThreadPool.UnsafeQueueUserWorkItem(
            static _ =>
            {
                try
                {
                    ImageCodec.RasterizeSvg(Picture, 16, 16);
                }
                catch (Exception error)
                {
                    // Only time is lost: the first real picture pays for it instead.
                    Log.Warning($"Warming up the picture library failed: {error.Message}");
                }
            },
            null
        );
}
