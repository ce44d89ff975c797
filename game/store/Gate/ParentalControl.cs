/// <summary>The gate that every outbound link passes: when it is on, a grown-up has to hold a button first.</summary>
public sealed class ParentalControl : Behaviour
{
    private static ParentalControl s_Instance = null!;

    public ParentalControlPopup m_Overlay = null!;
    public bool m_UseParentalControl;

    protected override void OnCreate()
    {
        s_Instance = this;
        m_Overlay.Init();
    }

    public static void OpenURL(string url) => GetExternalContent(() => Links.Open(url));

    public static void GetExternalContent(Action callback)
    {
        if (!s_Instance.m_UseParentalControl)
        {
            callback();
            return;
        }

        s_Instance.m_Overlay.Show(succeeded =>
        {
            if (succeeded)
                callback();
        });
    }
}
