using Engine.Core;

namespace com.quintel.mewtap;

/// <summary>The status bar's shop entry as the windows see it; the status bar registers itself in the runtime's singletons.</summary>
public interface IMainShopEntry
{
    /// <summary>Opens the main shop; with no button it opens at once, without the button animation.</summary>
    void OnClickShop(Node? tr);
}
