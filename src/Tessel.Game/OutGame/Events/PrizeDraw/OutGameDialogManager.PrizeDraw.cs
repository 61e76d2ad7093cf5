namespace Tessel.OutGame;

// The prize draw's presentation, kept from one draw to the next while the event page is open.
partial class OutGameDialogManager
{
    private UIBoxGachaLot? boxGachaLot;

    public void OpenBoxGacha(GachaLotParam param)
    {
        var lot = Slot(ref boxGachaLot);
        Regist(lot, true);
        param.OnClose += _ => Deresist(lot, true);
        lot.Open(param);
    }

    public void ClearBoxGacha()
    {
        if (!boxGachaLot.IsAlive())
        {
            return;
        }

        boxGachaLot!.Dispose();
        Deresist(boxGachaLot, true);
        boxGachaLot.Node.Destroy();
        boxGachaLot = null;
    }
}
