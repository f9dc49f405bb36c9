/*
 * Keeps each item's status in the item table and derives the bar from it. A composition that shows
 * the bar calls DisplayItems, which gathers the owned items into ownItem and copies them, or one
 * page of them, into the boxes. A first tap on a box selects its item through hotItemName; a
 * second moves that name to currentItemName and composes the close-up. Status changes therefore
 * reach the screen only with the next composition.
 */
namespace SixRooms.Game.Room;

// The inventory: statuses, the two-page bar, selection, picking up, the item close-up.
public abstract partial class RoomController
{
    public const int ORIGIN = 0;
    public const int OWNED = 1;

    /// <summary>
    /// A name that is not in the table reads as 0, the same as ORIGIN.
    /// </summary>
    public int GetItemStatus(string str) => Array.Find(item, i => i.itemName == str)?.itemStatus ?? 0;

    /// <summary>Whether the item has this status.</summary>
    public bool Is(string itemName, int status) => GetItemStatus(itemName) == status;

    /// <summary>Set a status without composing or saving (several changes, then one composition); an item that
    /// leaves the bar stops being selected. <see cref="SetItemStatus"/> composes and saves.</summary>
    protected void SetStatus(string itemName, int status)
    {
        var it = Array.Find(item, i => i.itemName == itemName);
        if (it != null) it.itemStatus = status;
        if (status != OWNED && hotItemName == itemName) ClearSelectedItemBox();
    }

    public void SetItemStatus(string itemName, int val, bool clearSelect)
    {
        var it = Array.Find(item, i => i.itemName == itemName);
        if (it != null) it.itemStatus = val;
        if (clearSelect)
        {
            hotItemName = BLANK;
            ClearSelectedItemBox();
        }
        // The status must be set before this, because the composition rebuilds the bar from it.
        SetScene();
        SaveData();
    }

    public void GotItemProcedure(string str, bool snd)
    {
        // SetScene plays the sound and clears this flag, so these fields are all set before
        // SetItemStatus composes.
        gotItem = snd;
        itemMode = true;
        hotItemName = BLANK;
        currentItemName = str;
        SetItemStatus(str, OWNED, true);
    }

    public void ClearOwnItems()
    {
        for (int i = 0; i < ownItem.Length; i++) ownItem[i] = blankItem;
    }

    public void ListUpOwnItems()
    {
        ClearOwnItems();
        foreach (var it in item)
        {
            if (it.itemStatus != OWNED) continue;
            // Items keep the table's order and leave no gaps. With no free slot left, an owned
            // item keeps its status but is not listed.
            int free = Array.FindIndex(ownItem, o => o.itemName == BLANK);
            if (free >= 0) ownItem[free] = it;
        }
    }

    public void ClearItems()
    {
        foreach (var box in itemBoxes)
        {
            box.itemName = blankItem.itemName;
            box.ItemImage.SetPicture(blankItem.itemImageSmall);
        }
    }

    public void DisplayItems()
    {
        ListUpOwnItems();
        ClearItems();
        if (itemBoxes.Length < 7) return;
        // Slot 7 is the eighth item, so it is blank while seven or fewer are owned and one page is
        // enough.
        if (ownItem[7].itemName == BLANK)
        {
            for (int b = 0; b < 7; b++) Fill(b, ownItem[b]);
        }
        else if (itemBoxPage)
        {
            for (int b = 0; b < 6; b++) Fill(b, ownItem[b]);
            Fill(6, rightArrow);
        }
        else
        {
            Fill(0, leftArrow);
            // Box index 1 shows slot 6 and index 6 shows slot 11, so the second page continues
            // after the first page's slots 0 to 5.
            for (int b = 1; b < 7; b++) Fill(b, ownItem[b + 5]);
        }
        AfterDisplayItems();
    }

    private void Fill(int box, Item it)
    {
        itemBoxes[box].itemName = it.itemName;
        itemBoxes[box].ItemImage.SetPicture(it.itemImageSmall);
    }

    /// <summary>The chapter's rules for items whose small picture depends on the state.</summary>
    protected virtual void AfterDisplayItems() { }

    public void OnItemBox1Clicked() => OnItemBoxClicked(1);
    public void OnItemBox2Clicked() => OnItemBoxClicked(2);
    public void OnItemBox3Clicked() => OnItemBoxClicked(3);
    public void OnItemBox4Clicked() => OnItemBoxClicked(4);
    public void OnItemBox5Clicked() => OnItemBoxClicked(5);
    public void OnItemBox6Clicked() => OnItemBoxClicked(6);
    public void OnItemBox7Clicked() => OnItemBoxClicked(7);

    private void OnItemBoxClicked(int number)
    {
        var box = itemBoxes[number - 1];
        if (box.itemName == BLANK || InputLocked || ItemBoxesIgnored) return;
        Play(searchSound);
        if ((number == 1 && box.itemName == leftArrow.itemName) || (number == 7 && box.itemName == rightArrow.itemName))
        {
            // The left arrow sits in box 1 and gives true, the first page; the right arrow in box
            // 7 gives false.
            itemBoxPage = number == 1;
            hotItemName = BLANK;
            ClearSelectedItemBox();
            SetScene();
            return;
        }
        if (box.isSelected)
        {
            // Only the box is deselected here: ClearSelectedItemBox would also blank hotItemName,
            // which DisplayCurrentItem still has to read.
            box.isSelected = false;
            itemLook = false;
            DisplayCurrentItem();
            return;
        }
        // This blanks hotItemName, so it has to run before the new name is stored.
        ClearSelectedItemBox();
        box.isSelected = true;
        hotItemName = box.itemName;
        CheckSelect();
    }

    /// <summary>While true the bar takes no taps (something of the chapter is moving that the bar would disturb).</summary>
    protected virtual bool ItemBoxesIgnored => false;

    /// <summary>The chapter's hook after an item has been selected.</summary>
    protected virtual void CheckSelect() { }

    public void ClearSelectedItemBox()
    {
        foreach (var box in itemBoxes) box.isSelected = false;
        hotItemName = BLANK;
    }

    public void DisplayCurrentItem()
    {
        itemMode = true;
        currentItemName = hotItemName;
        hotItemName = BLANK;
        SetScene();
        SaveData();
    }
}
