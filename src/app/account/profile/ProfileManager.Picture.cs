using Zentaro.Account;

namespace Vomarek;

// The player's picture: a bundled avatar, or a photo from the gallery.
public sealed partial class ProfileManager
{
    private const int LargestPhoto = 1000;
    private const int PermissionAttempts = 3;

    /// <summary>The size at which a drawn avatar, which has no pixels of its own, is uploaded.</summary>
    private static readonly Vector2 AvatarPixels = new(320);

    public void OnClickOnAvatar(Image avatarImage)
    {
        avatarsPopUP.Active = false;
        var sprite = avatarImage.Sprite!;
        Wear(sprite);

        // On the manager, so that leaving this screen does not lose the new address.
        Game.Run(() => Upload(sprite as Picture ?? sprite.ToPicture(AvatarPixels)));
    }

    public void choose_pic() => Run(() => PickImage(LargestPhoto));

    private static async Step Upload(Picture picture)
    {
        string owner = Player.userId;
        var answer = await ProfileRequests.UpdateImage(owner, picture.EncodePng());
        if (answer is not { msg: "file saved successfully", data: { } address } || Player.userId != owner)
            return;
        Player.imageUrl = address;
        Game.SetPlayerPersonalDetails(Player);
    }

    /// <summary>The photo is shown at once, and uploaded when the editor is saved.</summary>
    private async Step PickImage(int maxSize)
    {
        avatarsPopUP.Active = false;
        for (int attempts = 0; attempts < PermissionAttempts && !Host.Permissions.IsGranted(Permission.ReadMediaImages); attempts++)
        {
            Host.Permissions.Request(Permission.ReadMediaImages);
            await Wait(0.4f);
        }

        if (await Native.PickImage("Choose a photo") is not { } file || Native.ReadPicture(file)?.CappedAt(maxSize) is not { } photo)
            return;
        Wear(photo);
        save_profile_name.instance!.profilecontext.Find<AvatarChoice>("pic").Offer(photo);
    }

    private void Wear(Sprite sprite)
    {
        ProfileImage.Sprite = Game.userProfileSprite = sprite;
        Game.playerProgressData.profilePicture = sprite.Name;
    }
}
