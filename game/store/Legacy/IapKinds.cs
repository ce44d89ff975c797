namespace Store;

/// <summary>Whether an older record stands for one product or for several.</summary>
public enum IapType { standard = 0, bundle = 1 }

/// <summary>The product type of an older record.</summary>
public enum KorvelProductType { Consumable = 0, NonConsumable = 1, Subscription = 2 }

/// <summary>The state of an older record.</summary>
public enum IapState { available = 0, purchased = 1, hidden = 2, undef = 3 }

/// <summary>The store that the editor pretended to be for the older records.</summary>
public enum IapEditorPlatform { ios = 0, google = 1, amazon = 2, wp8 = 3, metro = 4 }
