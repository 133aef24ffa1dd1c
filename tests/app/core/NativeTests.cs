/*
 * Checks what the app asks of the device: permissions, sharing, album pictures, sound and
 * vibration. A test sets up the simulated device, acts through the native script, the screen or
 * the sound manager, and reads back what the device recorded.
 */
using SkiaSharp;
using Zentaro.Platform.Drawing;

namespace Zentaro.Tests.Core;

public sealed class NativeTests : AppTest
{
    private NativeFunctionalityIntegration Native => Phone.Script<NativeFunctionalityIntegration>();

    [Fact]
    public void Refused_permissions_are_asked_one_per_return_of_focus_and_only_on_the_first_run()
    {
        // Only SMS and notification permissions are granted, so the others are refused and have to
        // be asked again.
        Phone.Device.Grants = permission => permission.Contains("SMS") || permission.Contains("POST_NOTIFICATIONS");
        var asked = Phone.Device.RequestedPermissions;

        Phone.Start().Wait(0.1);
        Assert.Equal("com.google.android.c2dm.permission.RECEIVE", asked[^1]);
        int before = asked.Count;
        // Twenty returns of focus are more than enough: ten requests follow, one at a time, and
        // then no more. The next start asks nothing, although the refusals still stand.
        for (int i = 0; i < 20; i++, World.Step())
            Phone.Runtime.SetFocused(true);
        Assert.Equal((10, "android.permission.WRITE_EXTERNAL_STORAGE"), (asked.Count - before, asked[^1]));

        asked.Clear();
        Phone.Start().Wait(0.1);
        Assert.Empty(asked);
    }

    [Fact]
    public void One_share_sheet_opens_at_a_time_and_offers_its_text_for_copying()
    {
        Phone.StartAtHome().Inside(() =>
        {
            // Both calls come in the same step, and the copied text must carry the first code. The
            // second sheet is dropped, not queued.
            Native.ShareRoomCode("123456");
            Native.ShareRoomCode("999999");
        });

        Phone.Tap("Copy");
        Assert.EndsWith("Please install from HTTP://127.0.0.1:47100/ My Room Code is 123456", Phone.Device.Clipboard);

        Phone.Tap("SideMenu").Tap("Refer and earn").See("\nUse my referal code: ASHA42.")
            .Back().Tap("Refer and earn").See("Refer and Earn");
    }

    /// <summary>
    /// 1200 x 900 shrinks to a third, while a picture narrower than 400 keeps its size. Three bytes
    /// that are no picture never reach the callback, so picked stays null.
    /// </summary>
    [Theory]
    [InlineData(1200, 900, "400x300")]
    [InlineData(399, 700, "399x700")]
    [InlineData(0, 0, null)]
    public void An_album_picture_is_scaled_to_400_wide_and_anything_else_is_ignored(int width, int height, string? size)
    {
        Phone.Device.GalleryFile = width == 0
            ? [1, 2, 3]
            : Picture.Render("", width, height, canvas => canvas.Clear(SKColors.Red)).EncodePng();
        string? picked = null;

        Phone.Start().Inside(() => Native.LoadImageFromGallary(picture => picked = $"{picture.Width}x{picture.Height}", "proof"));
        Phone.Wait(0.1);

        Assert.Equal(size, picked);
    }

    /// <summary>
    /// The two settings work apart: Dice vibrates with effects off and TokenKill plays with
    /// vibration off. Click plays but doesn't vibrate even with both on.
    /// </summary>
    [Theory]
    [InlineData(false, true, Sounds.Dice, false, 1)]
    [InlineData(true, false, Sounds.TokenKill, true, 0)]
    [InlineData(true, true, Sounds.Click, true, 0)]
    public void Effects_and_vibration_follow_their_stored_settings(bool effects, bool vibration, Sounds sound, bool plays, int vibrations)
    {
        Phone.Start().Inside(() => Phone.Game.SetSettingsData(new SettingsData { isSfxOn = effects, vibration = vibration }));

        // The phone is started again so that the settings have to come from storage.
        Phone.Start().Inside(() => SoundManager.instance.PlaySound(sound));

        Assert.Equal((plays, vibrations), (Phone.Audio.Played.Contains(sound.ToString()), Phone.Device.Vibrations));
    }

    /// <summary>
    /// The highest absolute sample must reach 0.05 to be heard and stay within 1, beyond which
    /// float audio clips.
    /// </summary>
    [Fact]
    public void Every_clip_is_audible_and_none_distorts() => Assert.All(
        [.. Theme.Clips.Effects, Theme.Clips.Music, Theme.Clips.TurnTick, Theme.Clips.Waiting],
        clip => Assert.InRange(clip.Samples.Max(Math.Abs), 0.05f, 1));
}
