namespace Escape.Ads;

/// <summary>A native advertisement that a scene places by itself. Its kinds differ in when they ask again.</summary>
/// <param name="retryAfter">Seconds from a failure to the next request, if there is one.</param>
/// <param name="timeOut">Seconds between refreshes, if there are any.</param>
public abstract class SceneNativeAd(NativeFrame frame, string unitId, double? retryAfter, double? timeOut) : Behaviour
{
    double? nextRequest;

    /// <summary>Empties the frame and asks for another advertisement.</summary>
    public void reloadRequest()
    {
        frame.Show(null);
        nextRequest = Game.Clock.Time + timeOut;
        AdController.Instance.Provider.LoadNative(
            unitId,
            ad =>
            {
                Log.Note("Native ad loaded.");
                frame.Show(ad);
            },
            error =>
            {
                Log.Note($"Native ad failed to load: {error}");
                nextRequest = Game.Clock.Time + retryAfter ?? nextRequest;
            }
        );
    }

    protected override void OnStart() => reloadRequest();

    protected override void OnUpdate()
    {
        if (Game.Clock.Time >= nextRequest)
            reloadRequest();
    }
}

public sealed class NativeAdCanvas(NativeFrame frame, string unitId)
    : SceneNativeAd(frame, unitId, retryAfter: 5, timeOut: null);

public sealed class NativeAdCanvas00(NativeFrame frame, string unitId, double timeOut)
    : SceneNativeAd(frame, unitId, retryAfter: null, timeOut);

public sealed class NativeAdCanvas1(NativeFrame frame, string unitId)
    : SceneNativeAd(frame, unitId, retryAfter: null, timeOut: null);

public sealed class NativeAdCanvas2(NativeFrame frame, string unitId, double timeOut)
    : SceneNativeAd(frame, unitId, retryAfter: null, timeOut);

public sealed class NativeAdvancedDemoScript(NativeFrame frame, string unitId, double timeOut)
    : SceneNativeAd(frame, unitId, retryAfter: 10, timeOut);

/// <summary>The native advertisement of a menu, which asks for nothing until the menu is first opened.</summary>
public sealed class NativeManager(NativeFrame frame, string unitId, double timeOut = 300)
    : SceneNativeAd(frame, unitId, retryAfter: 20, timeOut)
{
    bool started;

    public void startMenuNative()
    {
        if (!started)
            reloadRequest();
        started = true;
    }

    protected override void OnStart() => Log.Note("Start NativeManger00");
}
