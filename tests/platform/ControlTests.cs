/*
 * Drives controls as a player would: each test shows its nodes through SceneTest, sends taps,
 * keys, wheel turns or pointer moves to the phone, and then reads the control's state. Direct
 * calls into the running app go through Phone.Inside.
 */
using System.Numerics;
using Zentaro.Platform.Controls;
using Zentaro.Platform.Input;
using Zentaro.Platform.Scene;
using static Zentaro.Theme.Ui;

namespace Zentaro.Tests.Engine;

public sealed class ControlTests : SceneTest
{
    /// <summary>
    /// Filtering comes before the limit of 8. "+91 98-7६6" has 10 characters; cutting it to 8 first
    /// would give "91987", but the expected "919876" still has its last digit. The Hindi digit is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(ContentType.Digits, "+91 98-7६6", "919876")]
    [InlineData(ContentType.Alphanumeric, "ab c-1_2", "abc12")]
    [InlineData(ContentType.Name, "state bank 4of", "State Ba")]
    [InlineData(ContentType.Standard, "a\nb\t₹", "ab₹")]
    public void A_field_filters_and_limits_what_is_pasted(ContentType type, string pasted, string kept)
    {
        var field = Show(Field("Input", "", type, limit: 8));
        Phone.Device.Clipboard = pasted;

        Phone.Tap("Input").Press(Key.V, KeyModifiers.Command);

        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void A_control_stops_being_hovered_when_something_opens_over_it()
    {
        var button = Show(PrimaryButton("Go", "Go"));
        Phone.Tap("Go");
        Assert.True(button.IsHovered);

        // The pointer stays where the tap left it, so the hover has to end because of the new
        // sheet and not because of a move.
        Show(Stack());
        World.Step();

        Assert.False(button.IsHovered);
    }

    [Fact]
    public void Text_is_selected_cut_and_deleted_by_whole_letters()
    {
        var field = Show(Field("Input", ""));

        // Backspace removes the two code points of "कि" as one letter, leaving "ludo". Two shifted
        // lefts select "do", and cutting it leaves "lu". Pasting at the start gives "dolu" with
        // the caret after "do", where the dash goes.
        Phone.Fill("Input", "ludoकि").Press(Key.Backspace).Press(Key.Left, KeyModifiers.Shift).Press(Key.Left, KeyModifiers.Shift)
            .Press(Key.X, KeyModifiers.Command).Press(Key.Home).Press(Key.V, KeyModifiers.Command).Type("-");

        Assert.Equal("do-lu", field.Text);
    }

    [Fact]
    public void A_password_is_neither_shown_nor_copied()
    {
        Show(Field("Input", "", ContentType.Password));

        Phone.Fill("Input", "secret").Press(Key.A, KeyModifiers.Command).Press(Key.C, KeyModifiers.Command).See("••••••");

        Assert.False(Phone.Shows("secret"));
        Assert.Equal("", Phone.Device.Clipboard);
    }

    [Fact]
    public void Tab_and_Enter_work_a_form_until_a_popup_covers_it()
    {
        int sent = 0;
        Show(Column(
            Field("First", "").Focused(),
            Field("Off", "").Set(field => field.Interactable = false),
            Field("Last", "").EnterClicks("Go").Into(out var last),
            PrimaryButton("Go", "Go").OnClick(() => sent++)));

        // Tab has to skip the field that is not interactable, so "x" lands in Last, where Enter
        // clicks Go.
        Phone.Press(Key.Tab).Type("x").Press(Key.Enter);
        Show(Body("Popup"));
        // With the popup on top, neither the keys nor a tap 66 below Last may reach the form, so
        // the text stays "x" and the count stays 1.
        Phone.Type("y").Press(Key.Enter).TapAt(last.WorldPosition + new Vector2(0, 66));

        Assert.Equal(("x", 1), (last.Text, sent));
    }

    [Fact]
    public void A_drag_scrolls_a_long_list_without_clicking_and_only_rows_in_view_exist()
    {
        var clicked = new List<int>();
        var list = Show(LongList(rowHeight: 88));
        Phone.Inside(() =>
            list.Show([.. Enumerable.Range(0, 5000)], n => CardButton("Row", Body($"Row {n}")).OnClick(() => clicked.Add(n))));
        // Drags 500 units upwards and holds for 0.2 seconds before letting go.
        Phone.Wait(0.1).Runtime.Input.PressPointer(new Vector2(270, 850));
        Phone.Runtime.Input.MovePointer(new Vector2(270, 350));
        Phone.Wait(0.2).Runtime.Input.ReleasePointer(new Vector2(270, 350));

        Phone.Wait(1).TapAt(new Vector2(270, 50)).TurnWheel(100_000).See("Row 4999");

        // Row 5 comes from the later tap, so the drag itself clicked nothing. Of the 5000 rows,
        // only 9 to 11 may exist as nodes.
        Assert.Equal([5], clicked);
        Assert.InRange(list.Content.Children.Count, 9, 11);
    }

    [Fact]
    public void A_long_text_gives_way_to_its_fixed_neighbours()
    {
        Show(Row(Coin(40), Body(new string('W', 80)).Into(out var name), Coin(40).Into(out var last)));

        Assert.True(name.IsTruncated);
        // The last coin keeps its place at the right edge because the 80 letters are cut short
        // instead of pushing it out.
        Assert.InRange(last.WorldBounds.Right, 500, 540);
    }
}
