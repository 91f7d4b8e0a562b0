/*
 * Exercises the popups, toasts, dialogs and carried messages of `UIManager`, along with the item
 * slot and material row they use. The tests share `StartGame`, whose tables hold just one item and
 * one event, so nothing else opens by chance. Timing is checked by running the game for set spans,
 * with `Time.Scale` at 0 where real time and game time must be told apart.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Tests;

public sealed class PopupServiceTests
{
    private static UIManager Service => UIManager.Instance;

    [Fact]
    public void Every_message_has_a_text_that_fits_in_every_language()
    {
        using var game = StartGame();
        // All messages are opened once and stay open while the language changes below, so each
        // must lay itself out again in the new one.
        foreach (var type in Enum.GetValues<PopupMessageType>())
            Service.ShowMessagePopup(type);

        foreach (var locale in Locale.All)
        {
            game.App.Localizer.Locale = locale;
            Assert.Empty(game.LayoutProblems());
        }

        // Checked after the loop, so that it covers the lookups in all languages.
        Assert.Empty(game.App.Localizer.Missing);
    }

    [Fact]
    public void A_message_opens_silently_with_its_variables_and_blocks_the_popup_under_it()
    {
        using var game = StartGame();
        var confirmed = 0;
        Service.ShowConfirmPopup("Sell?", () => confirmed++);
        Service.ShowMessagePopup(PopupMessageType.ENCHANT_SUCCESS, "spell", "Jolt", "level", 3);

        // Two popups were opened but the sound was played once, for the confirmation; the message
        // stayed silent.
        Assert.Equal(1, game.Sounds["Effects/Open"]);
        Assert.EndsWith("+3 Jolt", game.Read("MessagePopup/Statement"));
        Assert.False(game.CanClick("BTN_CONFIRM"));

        // The first click closes the message and frees the button beneath. The double click on it
        // must run the action just once.
        game.Click("BTN_OK").DoubleClick("BTN_CONFIRM");
        Assert.Equal(1, confirmed);

        Service.ShowConfirmPopup("Sell?", () => confirmed++);
        game.Click("BTN_CANCEL");
        Assert.Equal(1, confirmed);
        Assert.Empty(Service.popupRoot.Children);
    }

    [Fact]
    public void Toasts_take_turns_in_real_time_and_clear_the_safe_area()
    {
        using var game = StartGame();
        UIManager.CreateRoots();
        UiOverlay.Current.SafeAreaInsets = new Edges(0, 20, 0, 0);
        // Game time stands still, so toasts that depended on it would never move.
        Time.Scale = 0;
        Service.ShowToast("first", UIManager.ToastDirection.Bottom, 0);
        Service.ShowToast("second", UIManager.ToastDirection.Top, 1);

        var first = game.Widget("ToastPopup");
        // The toast starts just below the screen and within a quarter second slides up until its
        // lower edge meets the screen's. It then rests for two seconds and is gone 0.3 seconds
        // later.
        Assert.Equal(Canvas.ScreenHeight, first.Bounds.Y);
        game.Run(0.25f);
        var restingPlace = first.Bounds;
        Assert.Equal(Canvas.ScreenHeight, restingPlace.Bottom);
        game.Run(2);
        Assert.Equal(restingPlace, first.Bounds);
        Assert.False(game.Run(0.3f).Shows("ToastPopup"));

        Assert.Equal("second", game.Run(0.3f).Read("ToastPopup"));
        // The bottom toast's own lower padding is taken off before the inset of 20 is added. The
        // result is the height expected at the top edge, where the toast must grow to keep its
        // text clear.
        var bareHeight = restingPlace.Height - first.Padding.Bottom;
        Assert.Equal(restingPlace with { Y = 0, Height = bareHeight + 20 }, game.Widget("ToastPopup").Bounds);
        Assert.False(game.Run(1.4f).Shows("ToastPopup"));

        Service.ShowToast("third");
        Assert.Equal("third", game.Read("ToastPopup"));
    }

    [Fact]
    public void A_dialog_closes_after_five_seconds_of_game_time_and_ends_only_once()
    {
        using var game = StartGame();
        Service.ShowDialog("MainQuest0");
        var dialog = Service.FindPopup<Dialog>()!;
        Time.Scale = 0;
        // Ten seconds at scale 0 must not count towards the five. The dialog is still open after
        // 4.9 seconds of game time and closes with the last tenth.
        game.Run(10);
        Time.Scale = 1;
        Assert.True(game.Run(4.9f).Shows("Dialog"));

        game.Run(0.1f);
        // The dialog has already closed by itself, so this late click must not end it again. The
        // event table opens a narrative at its end, and a second ending would show as a second
        // narrative.
        dialog.ClickOK();

        Assert.Equal(["Narrative"], Service.popupRoot.Children.Select(popup => popup.Name));
    }

    [Fact]
    public void A_carried_message_outlives_scenes_until_it_is_closed()
    {
        using var game = StartGame();
        Service.ShowMessageAfterSceneLoad(PopupMessageType.RESTORE_SUCCESS);
        bool ShownAfterReload()
        {
            game.App.Scene.Load(SceneNames.Boot);
            return game.Step(2).Shows("MessagePopup");
        }

        Assert.True(ShownAfterReload());
        // Showing the message once does not use it up; only the click on its button does.
        Assert.True(ShownAfterReload());
        game.Click("BTN_OK");
        Assert.False(ShownAfterReload());
    }

    /// <summary>
    /// The figures follow several rules: 12,500 gets a separator, 628450 does not, and 19,999,999
    /// is cut to 19.9M, not rounded up to 20M. An enchant level takes the place of the count, and
    /// an id of -1 empties the slot.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, "")]
    [InlineData(1, 5, 0, "5")]
    [InlineData(1, 12_500, 0, "12,500")]
    [InlineData(1, 628_450, 0, "628450")]
    [InlineData(1, 9_000_000, 0, "9M")]
    [InlineData(1, 19_999_999, 0, "19.9M")]
    [InlineData(1, 5, 3, "+3")]
    [InlineData(-1, 5, 3, "")]
    public void A_slot_shows_the_enchant_level_or_else_a_count_above_one(int itemId, int count, int enchantLevel, string figure)
    {
        using var game = StartGame();
        // The slot is first filled with other values, so that the second call has to clear the old
        // count, the equipped mark and the tint of a lost item.
        var slot = new InventorySlot().InitInventorySlot(1, 9, equip: true, unobtained: true);
        Ui.Hud(slot.InitInventorySlot(itemId, count, equip: true, enchantLevel));

        Assert.Equal(figure, game.Read("InventorySlot"));
        Assert.Equal(itemId >= 0, slot.iconImage.IsShown);
        Assert.Equal(itemId >= 0, slot.equipText.IsShown);
        Assert.Equal(Color.White, slot.frameImage.BackgroundTint);
    }

    [Fact]
    public void A_material_is_red_only_while_it_falls_short()
    {
        using var game = StartGame();
        var row = new MaterialList();

        // The same row is used twice, which also shows that the red of 3 out of 5 is taken back.
        // Having exactly as many as needed is enough.
        Assert.Equal(Color.Red, row.InitMaterialList("Amber", 3, 5).materialCurrentValueText.Color);
        Assert.Equal(Color.White, row.InitMaterialList("Amber", 5, 5).materialCurrentValueText.Color);
    }

    private static TestGame StartGame() => TestGame.WithoutTables()
        .With<ItemData>("Id,StringId,Icon,Type,MaxStack\n1,Amber,Amber,Material,99")
        .With<GameEventData>("""
            TriggerType,TriggerValue,EventAction,EventActionValue
            DialogEnd,MainQuest0,Narrative,Opening0
            """)
        .Start();
}
