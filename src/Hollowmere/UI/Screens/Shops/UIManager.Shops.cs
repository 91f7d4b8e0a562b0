using Hollowmere.Data;

namespace Hollowmere.UI;

public sealed partial class UIManager
{
    public void ShowGoldShop(GoldShopType shopType) => InstantiatePopup<GoldShop>().InitShop(shopType);

    public void ShowTokenShop(TokenType tokenType) => InstantiatePopup<TokenShop>().InitShop(tokenType);
}
