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
                Stall("PurchasePackage", "UI/Offers/starter_pack", "패키지 구매 버튼 클릭"),
                Stall("PurchaseBox0", "UI/Offers/free_box", "박스0 구매 버튼 클릭"),
                Stall("PurchaseBox1", "UI/Offers/weekly_protection", "박스1 구매 버튼 클릭")).Growing(),
            Ui.Row(
                Stall("PurchaseGold0", "UI/Offers/gold_1", "골드0 구매 버튼 클릭"),
                Stall("PurchaseGold1", "UI/Offers/gold_2", "골드1 구매 버튼 클릭"),
                Stall("PurchaseGold2", "UI/Offers/gold_3", "골드2 구매 버튼 클릭")).Growing());
    }

    private static Button Stall(string name, string picture, string logLine)
    {
        var face = Ui.Column(
            Ui.Image(picture).Set(image => image.Tint = InShadow),
            Ui.Pill(Ui.Glyph("Lock"), Ui.Note("MARKET_STALL_CLOSED")).Centered());
        return new Button { OnClick = () => Log.Info(logLine) }
            .With(face.Centered()).On(Theme.Picture("Inset")).Growing().Named(name);
    }
}
