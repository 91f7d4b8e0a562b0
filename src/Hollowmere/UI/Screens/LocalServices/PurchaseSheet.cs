using Hollowmere.Online;

namespace Hollowmere.UI;

/// <summary>The test store's question whether to buy, which says plainly that nothing is charged.</summary>
public sealed class PurchaseSheet : AnsweringPopup
{
    private readonly Column bill = Ui.Panel();

    public Task<bool?> Ask(CashShopProduct product, string price)
    {
        bill.With(OfferLook.Summary(product), Ui.Divider(), Ui.Fact("TESTSTORE_PRICE", Ui.Label(() => price)));
        return Outcome;
    }

    protected override Widget Build() => Card(
        "TESTSTORE_TITLE",
        Ui.Column(bill, Ui.Plaque(Ui.Label("TESTSTORE_NOTICE").Colored(Theme.Good).CenterText())),
        Ui.Button("BTN_CANCEL", Answers(false)),
        Ui.MainButton("TESTSTORE_BUY", Answers(true)));
}
