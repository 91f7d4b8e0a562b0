/*
 * Connects to the store, loads the products and holds the state that buying and delivering share.
 * Initialize runs Connect, then OnStoreConnected, and only if both succeed does OnProductsFetched
 * start the delivery of unconfirmed orders and tell the listeners to refresh. Until then IsReady
 * is false, and Purchase refuses.
 */
using Hollowmere.Core;
using Hollowmere.Data;
using Hollowmere.UI;

namespace Hollowmere.Online;

/// <summary>Sells the store's products and keeps the monthly card.</summary>
public sealed partial class IAPManager : Component
{
    private IReadOnlyList<StoreProduct> products = [];
    private bool initializing;

    /// <summary>With the product's id, and whether it was granted rather than cancelled or failed.</summary>
    public event Action<string, bool>? OnPurchaseFinished;

    public event Action? OnProductsRefreshed;

    public static IAPManager Instance => Singleton.FindOrCreate<IAPManager>();

    public static bool Exists => Singleton<IAPManager>.Current is not null;

    public bool IsReady { get; private set; }

    public bool IsPurchasing { get; private set; }

    private static DataManager Data => DataManager.Instance;

    private static UserData Save => Data.userData;

    private static IStore Store => OnlineServices.Required.Store;

    public static void ShowLocalizedToast(string key) => UIManager.Instance.ShowToast(Texts.Get(key));

    /// <summary>Starts the store, unless it is ready or starting. After any failure the next call tries again.</summary>
    public async void Initialize()
    {
        if (IsReady || initializing)
            return;

        initializing = true;
        // The product query is skipped when the connection fails. The initializing flag spans both
        // waits, so a second call made meanwhile returns at once.
        IsReady = await Connect() && await OnStoreConnected();
        initializing = false;
        if (IsReady)
            OnProductsFetched();
    }

    /// <summary>
    /// Null for an unknown id, and for every id until the products have been fetched, since the
    /// list starts empty.
    /// </summary>
    public string? GetLocalizedPrice(string? productId) => products.FirstOrDefault(product => product.Id == productId)?.LocalizedPrice;

    protected override void Awake() => Object.Persistent = true;

    private static Task<bool> Connect() =>
        ServiceCall.Try(() => Store.ConnectAsync().WithinTimeLimit(), "[IAP] 초기화 실패(프로젝트 미연결/오프라인 등)");

    /// <summary>
    /// Asks for the products that have a key in Suffixes, so one without an entry there gets no
    /// price. The list is replaced only once the answer is in.
    /// </summary>
    private Task<bool> OnStoreConnected()
    {
        List<string> productIds = [.. Suffixes.Keys.Select(product => GetProductIdOf(product)!)];
        return ServiceCall.Try(async () => products = await Store.FetchProductsAsync(productIds).WithinTimeLimit(), "[IAP] 상품 조회 실패");
    }

    private void OnProductsFetched()
    {
        Log.Info($"[IAP] 초기화 완료 — 상품 {products.Count}개 조회");
        // This returns at its first unfinished wait, so listeners may refresh before the old
        // orders are granted.
        DeliverUnconfirmedOrders();
        OnProductsRefreshed?.Invoke();
    }
}
