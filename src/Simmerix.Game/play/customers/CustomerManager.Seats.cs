namespace Simmerix.Game.Play;

// The seats at the counter, and which of them are taken.
public sealed partial class CustomerManager(KitchenData kitchen)
{
    private const int Seats = 4;
    private const int NoSeat = -1;

    private readonly bool[] IsVacant = [true, true, true, true];
    private int maxSlotOpen = 1;

    public Vector2 SpawnPosition => kitchen.Spawn;

    public Vector2 ExitPosition => kitchen.Exit;

    public Vector2 GetChefStandPosition(int posId) => kitchen.SeatsFor(maxSlotOpen)[posId].Chef;

    public Vector2 GetCustomerStandPosition(int posId) => kitchen.SeatsFor(maxSlotOpen)[posId].Customer;

    public bool IsVacantStandPositionId(int posId) => IsVacant[posId];

    public void SetCutomerToStandPosition(int posId) => IsVacant[posId] = false;

    public void RemoveCutomerFromStandPosition(int posId) => IsVacant[posId] = true;

    private int getVacantRandomStandPositionId()
    {
        Span<int> vacant = stackalloc int[Seats];
        var count = 0;
        for (var seat = 0; seat < maxSlotOpen; seat++)
        {
            if (IsVacant[seat])
                vacant[count++] = seat;
        }
        return count == 0 ? NoSeat : vacant[Stage.Random.Range(0, count)];
    }
}
