namespace Zentaro.Lobby;

/// <summary>Which settings pages the menu's Settings screen carries.</summary>
public enum SettingsLayout
{
    /// <summary>Both, each under a tab.</summary>
    Both,
    Game,
    Preferences,
}

internal static class SettingsTemplate
{
    public static Node Build()
    {
        var layout = AppSettings.Current.SettingsScreen;
        var screen = Stack();
        Show(layout == SettingsLayout.Preferences ? layout : SettingsLayout.Game);
        return screen;

        // A page is built anew each time, since both show the music and sound switches.
        void Show(SettingsLayout page)
        {
            var tabs = Stack(Tabs(PageTab(SettingsLayout.Game), PageTab(SettingsLayout.Preferences))).Pad(Margin, 0, Margin, Gap);
            tabs.Active = layout == SettingsLayout.Both;
            screen.DestroyChildren();
            screen.Add(page == SettingsLayout.Game ? GameSettingsTemplate.Build(tabs) : PreferencesTemplate.Build(tabs));

            Button PageTab(SettingsLayout target) => Tab(target.ToString(), target.ToString()).OnClick(() => Show(target))
                .Set(tab => (tab.Sprite, tab.Interactable) = (target == page ? TabSelected : TabUnselected, target != page));
        }
    }

    /// <summary>A small card for something that opens elsewhere.</summary>
    public static Button Link(string icon, string title) =>
        CardButton(title, Icon(icon, 22, Palette.Gold), Body(title).FontSize(17).Grow()).Gap(10).Tall(52);
}
