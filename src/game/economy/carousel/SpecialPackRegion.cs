/*
 * Runs the carousel: it places the cells, follows the scroller and moves on after a time without
 * input. The scroller reports to UpdatePosition and UpdateSelection, and a click on a cell reaches
 * SelectCell through the Context that the cells share. Rebuild runs on enabling and in the frame
 * after a data change; it removes ended offers from the pool for good.
 */
namespace Quillonmoor.Economy;

/// <summary>The shop's carousel of running offers. It drops those that end, and turns by itself when left alone.</summary>
public sealed class SpecialPackRegion(Scroller scroller, List<BoxElement> pool, Node[] indicators, Node activeIndicator)
    : Behaviour,
        IMessageHandle
{
    const float IdleSeconds = 10;
    const float ScrollSeconds = 0.35f;

    readonly Context Context = new();
    float currentPosition;
    double timeStamp;

    /// <summary>Where the selected cell stands along the carousel, from 0 to 1.</summary>
    public float scrollOffset { get; init; } = 0.5f;

    /// <summary>The distance between neighbouring cells, on the same scale.</summary>
    public float cellInterval { get; init; } = 0.2f;
    public bool loop { get; init; }

    public int currentIndex => Context.SelectedIndex;

    /// <summary>
    /// The second modulo brings negative slots into range: with 5 cells, -1 gives 4 and 5 gives 0.
    /// An empty pool gives 0.
    /// </summary>
    public static int CircularIndex(int i, int size) => size <= 0 ? 0 : (i % size + size) % size;

    public void SelectCell(int index)
    {
        if (index < 0 || index >= pool.Count)
            return;
        UpdateSelection(index);
        if (scroller.Enabled)
            scroller.ScrollTo(index, ScrollSeconds, Ease.Out);
    }

    public void UpdateSelection(int index)
    {
        Context.SelectedIndex = index;
        Refresh();
    }

    public void Refresh() => UpdatePosition(currentPosition);

    /// <param name="position">In cells.</param>
    public void UpdatePosition(float position)
    {
        currentPosition = position;
        if (pool.Count == 1)
            Place(pool[0], 0, scrollOffset);
        else
            PlaceCells();
        // The cast drops the fraction, so the highlight stays on dot 1 from position 1.0 up to 2.
        indicators[CircularIndex((int)position, pool.Count)].Add(activeIndicator);
    }

    public void Handle(Message message) => NextFrame().OnCompleted(Rebuild);

    protected override void OnCreate()
    {
        (scroller.OnValueChanged, scroller.OnSelectionChanged) = (UpdatePosition, UpdateSelection);
        Context.OnCellClicked = SelectCell;
        pool.ForEach(cell => cell.Context = Context);
        this.SubscribeWhileShown(NoxMessageType.OnDataChange);
    }

    protected override void OnEnable()
    {
        (timeStamp, currentPosition) = (Time.Now, 0);
        Rebuild();
    }

    protected override void OnFrame()
    {
        // Input or a purchase restarts the wait, so the carousel turns ten seconds after the last
        // of them.
        if (Run.Input.IsHeld || Run.Input.WasPressed || Context.isPurchasing)
            timeStamp = Time.Now;
        if (pool.Count < 2 || Time.Now - timeStamp < IdleSeconds)
            return;
        timeStamp = Time.Now;
        SelectCell((currentIndex + 1) % pool.Count);
    }

    void Rebuild()
    {
        // FindAll returns a list of its own, so the pool can shrink inside the loop.
        foreach (var ended in pool.FindAll(cell => !cell.IsPackAvailable()))
        {
            ended.Node.Active = false;
            pool.Remove(ended);
        }
        Node.Active = pool.Count > 0;
        foreach (var (slot, dot) in indicators.Index())
            dot.Active = slot < pool.Count;
        (scroller.TotalCount, scroller.Enabled) = (pool.Count, pool.Count > 1);
        SelectCell(0);
    }

    void PlaceCells()
    {
        // At position 0 with offset and interval 0.5, start is -1. Four looping cells then give
        // cell 3 at x = 0, cell 0 at 0.5 and cell 1 at 1, while cell 2 falls at 1.5 and is hidden.
        float start = currentPosition - scrollOffset / cellInterval;
        int firstSlot = (int)MathF.Ceiling(start);
        for (int i = 0; i < pool.Count; i++)
        {
            int index = CircularIndex(firstSlot + i, pool.Count);
            float x = (firstSlot + i - start) * cellInterval;
            // Without loop, a slot that had to be wrapped lies beyond an end of the row, so its
            // cell is hidden.
            if (x <= 1 && (loop || index == firstSlot + i))
                Place(pool[index], index, x);
            else
                pool[index].Node.Active = false;
        }
    }

    static void Place(BoxElement cell, int index, float x)
    {
        (cell.Index, cell.Node.Active) = (index, true);
        cell.UpdatePosition(x);
    }
}
