namespace Zentaro.Core;

/// <summary>The objects that live for the whole run.</summary>
public static class StartScene
{
    /// <summary>Puts the game into a fresh runtime. It starts on that runtime's first frame.</summary>
    public static void Load(Runtime runtime, AppSettings settings)
    {
        using var scope = runtime.Enter();
        runtime.Services.Register(settings);
        runtime.Faulted += fault =>
        {
            // An unknown event has been logged already, at its own level.
            if (fault is not UnknownEvent)
                LogFault(fault);
        };
        FullDisk.Watch(runtime.Host.Preferences);
        runtime.Renderer.Backdrop = Palette.Well;

        Image[] sparkles = [Sparkle(70, 210, 26), Sparkle(462, 150, 34), Sparkle(440, 700, 22), Sparkle(96, 790, 30)];

        // Scripts wake in this order, so the first-run wipe is over before the records load.
        runtime.Root.Add(Stack(
            new Image(Shapes.Night).Arranged(Layout.Free).Holding(sparkles).With(new TestScript(sparkles)),
            Stack()
                .With(new GlobalGameManager())
                .With(new WebServices())
                .With(new SoundManager())
                .With(new BackButtonHandller()),
            Stack().With(new NativeFunctionalityIntegration()),
            Stack().With(new Analytics()).With(new DeepLinkManager()).With(new firebase_notiification_controller()),
            Stack().With(new SystemOverlays())));
    }

    private static Image Sparkle(float x, float y, float size) => Artwork("sparkle", size).At(x, y).Set(image => image.Opacity = 0.16f);
}
