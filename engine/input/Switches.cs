namespace Korvel.Engine;

/// <summary>A bank of keys or buttons, with what went down and up in this frame.</summary>
internal sealed class Switches(int count)
{
    private readonly bool[] m_Down = new bool[count], m_Pressed = new bool[count], m_Released = new bool[count];

    public bool IsDown(int index) => m_Down[index];
    public bool WasPressed(int index) => m_Pressed[index];
    public bool WasReleased(int index) => m_Released[index];

    /// <summary>False when the change would hide an earlier one of the same frame.</summary>
    public bool CanSet(int index, bool down) => !down || !m_Released[index];

    public void Set(int index, bool down)
    {
        if (m_Down[index] == down)
            return;
        m_Down[index] = down;
        (down ? m_Pressed : m_Released)[index] = true;
    }

    public void ForgetPress(int index) => m_Pressed[index] = false;

    public void ReleaseAll()
    {
        for (var i = 0; i < count; i++)
            Set(i, false);
    }

    public void BeginFrame()
    {
        Array.Clear(m_Pressed);
        Array.Clear(m_Released);
    }
}
