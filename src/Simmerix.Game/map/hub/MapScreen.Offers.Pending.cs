namespace Simmerix.Game.Map;

// The rotation of the offer packs behind SaleButton and SaleText.
public sealed partial class MapScreen
{
    public void SaleClick() { }
    public void OpenNewStarterPack() { }
    private void Check_Pack_completion() { }
    private void CheckSaleUpdate() { }
    public void starterPackTimeCompleted() { }
    public void AvatarPackTimeCompleted() { }
    public void LimitedPackTimeCompleted() { }
    public void MegaPackTimeCompleted() { }
}
