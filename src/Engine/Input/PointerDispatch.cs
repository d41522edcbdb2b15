/*
 * Works out which pointer event kinds a component handles and calls the matching handler.
 * KindsHandled turns a component's interfaces into a bit mask, kept on the component and shared by
 * class through KindsOf, so the interface tests run when a class is first met. Includes and
 * Handles test one bit of that mask. Deliver casts without asking, so callers check Handles first,
 * as PointerEventSystem.Send does.
 */
using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// Each value is a bit position in the masks, from Down at 1 &lt;&lt; 0 to Scroll at 1 &lt;&lt; 9,
/// and must stay below 31 to keep a mask non-negative. A new kind needs its own case in Implements
/// and Deliver, which otherwise fall back to Scroll.
/// </summary>
internal enum PointerKind
{
    Down,
    Up,
    Click,
    Enter,
    Exit,
    BeginDrag,
    Drag,
    EndDrag,
    Drop,
    Scroll,
}

/// <summary>Matches pointer event kinds to the handler interfaces and calls them, logging a throwing handler.</summary>
internal static class PointerDispatch
{
    private static readonly PointerKind[] Kinds = Enum.GetValues<PointerKind>();

    // The kinds each component class handles, one bit a kind, so that a bubbling event tests bits, not interfaces.
    private static readonly ConcurrentDictionary<Type, int> KindsOf = new();

    public static bool Handles(Component c, PointerKind kind) => Includes(KindsHandled(c), kind);

    /// <summary>The kinds the component handles, one bit a kind.</summary>
    public static int KindsHandled(Component c)
    {
        // The look-up stays out of line, so that the kept bits are read inline where an event bubbles.
        var kinds = c.PointerKinds;
        // A negative value means not learned yet; zero is a real answer, that the component
        // handles none.
        return kinds >= 0 ? kinds : LearnKinds(c);
    }

    /// <summary>
    /// The component at hand serves as the sample for its class, since interfaces belong to the
    /// type. Passing it as an argument lets the lambda capture nothing.
    /// </summary>
    private static int LearnKinds(Component c) =>
        c.PointerKinds = KindsOf.GetOrAdd(c.ExactType, static (_, sample) => HandledBy(sample), c);

    public static bool Includes(int kinds, PointerKind kind) => (kinds & (1 << (int)kind)) != 0;

    /// <summary>
    /// A class with just the Down and Click interfaces gives 1 | 4 = 5.
    /// </summary>
    private static int HandledBy(Component c)
    {
        var kinds = 0;
        foreach (var kind in Kinds)
        {
            kinds |= Implements(c, kind) ? 1 << (int)kind : 0;
        }

        return kinds;
    }

    private static bool Implements(Component c, PointerKind kind) => kind switch
    {
        PointerKind.Down => c is IPointerDownHandler,
        PointerKind.Up => c is IPointerUpHandler,
        PointerKind.Click => c is IPointerClickHandler,
        PointerKind.Enter => c is IPointerEnterHandler,
        PointerKind.Exit => c is IPointerExitHandler,
        PointerKind.BeginDrag => c is IBeginDragHandler,
        PointerKind.Drag => c is IDragHandler,
        PointerKind.EndDrag => c is IEndDragHandler,
        PointerKind.Drop => c is IDropHandler,
        _ => c is IScrollHandler,
    };

    public static void Deliver(Component c, PointerKind kind, PointerEventData e)
    {
        try
        {
            switch (kind)
            {
                case PointerKind.Down:
                    ((IPointerDownHandler)c).OnPointerDown(e);
                    break;
                case PointerKind.Up:
                    ((IPointerUpHandler)c).OnPointerUp(e);
                    break;
                case PointerKind.Click:
                    ((IPointerClickHandler)c).OnPointerClick(e);
                    break;
                case PointerKind.Enter:
                    ((IPointerEnterHandler)c).OnPointerEnter(e);
                    break;
                case PointerKind.Exit:
                    ((IPointerExitHandler)c).OnPointerExit(e);
                    break;
                case PointerKind.BeginDrag:
                    ((IBeginDragHandler)c).OnBeginDrag(e);
                    break;
                case PointerKind.Drag:
                    ((IDragHandler)c).OnDrag(e);
                    break;
                case PointerKind.EndDrag:
                    ((IEndDragHandler)c).OnEndDrag(e);
                    break;
                case PointerKind.Drop:
                    ((IDropHandler)c).OnDrop(e);
                    break;
                default:
                    ((IScrollHandler)c).OnScroll(e);
                    break;
            }
        }
        catch (Exception ex)
        {
            // True rethrows with the stack trace kept; false ends the failure here, so Send goes
            // on to the object's next component.
            if (Runtime.ReportFailure($"{c.GetType().Name}.On{kind} on '{c.Owner.Name}'", ex))
            {
                throw;
            }
        }
    }
}
