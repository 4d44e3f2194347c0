namespace SteadyHand.Game.Core;

/// <summary>A stack of spare objects. It makes none: a caller who gets null makes one and stores it when done.</summary>
public sealed class ObjectPooling<T>(
    int initialBufferSize = 0,
    Action<T>? m_resetAction = null,
    Action<T?>? m_onetimeInitAction = null
)
    where T : class
{
    readonly Stack<T> m_objectStack = new(initialBufferSize);

    public int Count => m_objectStack.Count;

    public T? New()
    {
        if (m_objectStack.TryPop(out var spare))
            m_resetAction?.Invoke(spare);
        else
            m_onetimeInitAction?.Invoke(null);
        return spare;
    }

    public void Store(T obj) => m_objectStack.Push(obj);
}
