using Hollowmere.Battle;
using Hollowmere.Core;
using Hollowmere.Data;

namespace Hollowmere.Tools;

/// <summary>Every item and every spell that the player can see has its icon.</summary>
public sealed class IconRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        check.Column((ItemDataEntity row) => row.Icon).ExpectPicture(ItemManager.IconFolder);
        check.Column((SpellDataEntity row) => row.Icon).Where(row => row.Circle > 0).ExpectPicture(SpellManager.IconFolder);
    }
}
