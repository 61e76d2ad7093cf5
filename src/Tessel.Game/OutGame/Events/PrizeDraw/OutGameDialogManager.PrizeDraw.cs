namespace Tessel.OutGame;

// The prize draw's presentation, kept from one draw to the next while the event page is open.
partial class OutGameDialogManager
{
    private UIBoxGachaLot? boxGachaLot;

    public void OpenBoxGacha(GachaLotParam param)
    {
        var lot = Slot(ref boxGachaLot);
        Regist(lot, false);
        param.OnClose += _ => Deresist(lot, false);
        lot.Open(param);
    }

    public void ClearBoxGacha()
    {
        if (!boxGachaLot.IsAlive())
        {
            return;
        }

        boxGachaLot!.Dispose();
        Deresist(boxGachaLot, false);
        boxGachaLot.Node.Destroy();
        boxGachaLot = null;
    }
}
