/*
 * Opens the detail popup and fills it at once for the given product.
 */
using Hollowmere.Online;

namespace Hollowmere.UI;

public sealed partial class UIManager
{
    public void ShowCashShopDetailPopup(CashShopProduct product) => InstantiatePopup<CashShopDetailPopup>().InitPopup(product);
}
