/*
 * Builds the lobby's widgets: the scenery, and over it a HUD with the header on top, a column of
 * menus down each side, and the quest tracker above the main menu at the foot. Awake calls Build,
 * and the fields keep the widgets that the rest of LobbyScene updates afterwards. Buttons made
 * through Menu are also entered in menuButtons, where UpdateMenuLocks finds them; those made
 * directly with new MenuButton stay out of it and get no lock.
 */
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.UI;

public sealed partial class LobbyScene
{
    private const int HeaderHeight = 64;
    private const int MainMenuHeight = 90;
    private const int SideMenuWidth = 52;
    private const int BoardWidth = 72;

    /// <summary>
    /// A point in the scenery, which SetCharacter turns into a world position for the hero.
    /// </summary>
    private static readonly Point HeroSpot = new(135, 300);

    private readonly PlayerInfo playerInfo = new();
    private readonly CostLabel goldText = Ui.Cost(ItemIds.Gold).OnPill().Named("GoldCounter");
    private readonly CostLabel gemText = Ui.Cost(ItemIds.Gem).OnPill().Named("GemCounter");
    private readonly CostLabel energyText = Ui.Cost(ItemIds.Energy).OnPill().Named("EnergyCounter");
    /// <summary>
    /// Hidden until UpdateEnergy finds the energy below its maximum.
    /// </summary>
    private readonly Label energyRechargeTime = Ui.Digits().Colored(Theme.Good).Named("EnergyTimer").Hidden();
    /// <summary>
    /// This is no MenuButton and has no entry in menuButtons, so UpdateMenuLocks handles its lock
    /// separately.
    /// </summary>
    private readonly QuestTracker questTracker = new QuestTracker { OnClick = ClickQuests }.Named("QuestsButton");
    private readonly Image questDot = Ui.Dot().Nudged(2, -2).Named("QuestDot").Hidden();
    private readonly MenuButton mailboxButton = new MenuButton("Mailbox", "LOBBY_MAILBOX", ClickMailbox).Hidden();
    private readonly MenuButton monthlyRewardButton = new MenuButton("MonthlyReward", "LOBBY_MONTHLY", ClickMonthlyReward).Hidden();
    /// <summary>
    /// Filled by Menu while Build runs, so locks can be shown only after that.
    /// </summary>
    private readonly Dictionary<LobbyMenu, MenuButton> menuButtons = [];

    private void Build()
    {
        new Scenery("Scenes/Lobby/scene")
            .Scatter<Twinkle>(6, new Rect(58, 66, 80, 16))
            .Scatter<Glint>(8, new Rect(150, 132, 18, 26))
            .Scatter<Firefly>(9, new Rect(40, 240, 190, 100))
            .Place<LampGlow>(new Point(160, 253));

        // The tracker's bottom margin is 90 + 3 = 93, which keeps it 3 clear of the main menu. A
        // change to MainMenuHeight moves both together.
        Ui.Hud(
            Header().Tall(HeaderHeight).Anchored(Align.Stretch, Align.Start),
            SideMenu(Align.Start, Shops()),
            SideMenu(Align.End, Services()),
            questTracker.With(questDot).Wide(186).Anchored(Align.Center, Align.End).Margins(bottom: MainMenuHeight + 3),
            MainMenu().Tall(MainMenuHeight).Anchored(Align.Stretch, Align.End));
    }

    private Column Header()
    {
        // EnergyTimer casts the object it is added to into a Label, so it has to sit on this label
        // and not on the pill around it.
        energyRechargeTime.Centered().Margins(left: 3).Add<EnergyTimer>();
        var settings = new Button { OnClick = ClickSettings }.With(Ui.Image("Icons/Menu/Settings")).Named("SettingsButton");
        var wallet = Ui.Row(2, goldText, gemText, Ui.Spacer(), energyText.With(energyRechargeTime)).Tall(20);
        return Ui.Column(2, wallet, Ui.Row(playerInfo.Growing(), settings)).On(Theme.Picture("Header")).Padded(4, 2, 4, 6);
    }

    private MenuButton[] Shops() =>
    [
        Menu(LobbyMenu.MagicShop, "LOBBY_MAGIC_SHOP", ClickMagicShop),
        Menu(LobbyMenu.GeneralShop, "LOBBY_GENERAL_SHOP", ClickGeneralShop),
        Menu(LobbyMenu.WeaponShop, "LOBBY_WEAPON_SHOP", ClickWeaponShop),
        Menu(LobbyMenu.ArmorShop, "LOBBY_ARMOR_SHOP", ClickArmorShop),
        Menu(LobbyMenu.AdventurerSealShop, "LOBBY_SEAL_SHOP", ClickAdventurerSealShop),
        Menu(LobbyMenu.MagusSigilShop, "LOBBY_SIGIL_SHOP", ClickMagusSigilShop),
    ];

    /// <summary>
    /// The dots on the last two are not switched on their own: UpdateMailboxButton and
    /// UpdateMonthlyRewardButton show the whole button only when something is waiting. The cash
    /// shop is made without Menu, so it has no lock.
    /// </summary>
    private MenuButton[] Services() =>
    [
        new MenuButton("CashShop", "LOBBY_CASH_SHOP", ClickCashShop),
        Menu(LobbyMenu.Forge, "LOBBY_FORGE", ClickForge),
        Menu(LobbyMenu.Research, "LOBBY_RESEARCH", ClickResearch),
        Menu(LobbyMenu.Market, "LOBBY_MARKET", ClickMarket),
        mailboxButton.With(Ui.Dot().Nudged(-6, -1)),
        monthlyRewardButton.With(Ui.Dot().Nudged(-6, -1)),
    ];

    private Row MainMenu() => Ui.Row(
        BoardColumn(Menu(LobbyMenu.Inventory, "LOBBY_INVENTORY", ClickInventory), new MenuButton("Stats", "LOBBY_STATS", ClickStats)),
        Menu(LobbyMenu.Battle, "LOBBY_BATTLE", ClickBattle).OnBanner().Growing(),
        BoardColumn(
            Menu(LobbyMenu.SpellBook, "LOBBY_SPELLBOOK", ClickSpellBook),
            Menu(LobbyMenu.Memorize, "LOBBY_MEMORIZE", ClickMemorize))).Padded(3, 0, 3, 2);

    private static Column BoardColumn(params MenuButton[] buttons) =>
        Ui.Column(2, buttons.Select(button => button.OnBoard().Growing())).Wide(BoardWidth);

    /// <summary>
    /// The top margin is 64 + 4 = 68, so both columns begin 4 below the header. The side picks the
    /// edge of the screen that the column clings to.
    /// </summary>
    private static Column SideMenu(Align side, MenuButton[] buttons) =>
        Ui.Column(3, buttons.Select(button => button.OnMedallion()))
            .Wide(SideMenuWidth).Anchored(side, Align.Start).Margins(1, HeaderHeight + 4, 1);

    /// <summary>
    /// The enum member's name becomes the button's name and the icon's path, so renaming a member
    /// also changes which picture is loaded. A second button for the same menu would replace the
    /// first in the table, and only the later one would follow the lock.
    /// </summary>
    private MenuButton Menu(LobbyMenu menu, string captionKey, Action onClick) =>
        menuButtons[menu] = new MenuButton(menu.ToString(), captionKey, onClick);
}
