/*
 * Lays out two rows of three stalls, each a button with a darkened picture and a lock. A click
 * runs the stall's own handler, which writes one log line, so neither gold nor goods change hands.
 */
using System.Runtime.CompilerServices;

namespace Hollowmere.UI;

/// <summary>The market's six stalls. They sell nothing: a knock on the shutters is only logged.</summary>
public sealed class MarketList : Column
{
    private static readonly Color InShadow = new(0.55f, 0.55f, 0.65f);

    public MarketList()
    {
        Gap = Theme.Gap;
        this.With(
            Ui.Row(
                Stall("starter_pack", PurchasePackage),
                Stall("free_box", PurchaseBox0),
                Stall("weekly_protection", PurchaseBox1)).Growing(),
            Ui.Row(
                Stall("gold_1", PurchaseGold0),
                Stall("gold_2", PurchaseGold1),
                Stall("gold_3", PurchaseGold2)).Growing());
    }

    private static void PurchasePackage() => Log.Info("패키지 구매 버튼 클릭");

    private static void PurchaseBox0() => Log.Info("박스0 구매 버튼 클릭");

    private static void PurchaseBox1() => Log.Info("박스1 구매 버튼 클릭");

    private static void PurchaseGold0() => Log.Info("골드0 구매 버튼 클릭");

    private static void PurchaseGold1() => Log.Info("골드1 구매 버튼 클릭");

    private static void PurchaseGold2() => Log.Info("골드2 구매 버튼 클릭");

    /// <summary>
    /// Callers leave the name out, and the compiler fills it with the source text of the onClick
    /// argument: the free box's button is named "PurchaseBox0". Renaming a handler therefore
    /// renames its widget.
    /// </summary>
    private static Button Stall(string picture, Action onClick, [CallerArgumentExpression(nameof(onClick))] string name = "")
    {
        var face = Ui.Column(
            Ui.Image($"UI/Offers/{picture}").Set(image => image.Tint = InShadow),
            Ui.Pill(Ui.Glyph("Lock"), Ui.Note("MARKET_STALL_CLOSED")).Centered());
        return new Button { OnClick = onClick }.With(face.Centered()).On(Theme.Picture("Inset")).Growing().Named(name);
    }
}
