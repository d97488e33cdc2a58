using com.quintel.mewtap;

namespace Bench;

/// <summary>Bytes allocated by the two busiest acts of the floor: putting a dish down and seating a guest.</summary>
public static class PathAllocations
{
    public static int Run(string[] args)
    {
        using var game = new FullLoadGame();
        game.Run(60);
        var stage = game.PlayingStages().First();
        var chef = stage.chefContainers[0].chef;
        var seats = stage.seats;
        const int rounds = 500;
        long placing = 0, requesting = 0, seating = 0;
        for (var r = 0; r < rounds; r++)
        {
            // The chef's request (it waits for the spot, then puts the dish down in a later step).
            var before = GC.GetAllocatedBytesForCurrentThread();
            chef.AddDish();
            requesting += GC.GetAllocatedBytesForCurrentThread() - before;

            // The dish going down: a pooled item made ready and sent sliding onto the lane.
            before = GC.GetAllocatedBytesForCurrentThread();
            chef.conveyor.AddDish(chef.dishStartingPos.WorldPosition, chef.dishMovingDir, chef.chefModel);
            placing += GC.GetAllocatedBytesForCurrentThread() - before;

            // A guest retired by hand as its exit ends, and the free seat filled at once.
            var guest = FirstGuest(seats);
            if (guest != null)
            {
                seats.ExitCustomer(guest.seatIdx);
                guest.SetActive(false);
                CustomerManager.instance.Retrieve(guest);
                before = GC.GetAllocatedBytesForCurrentThread();
                seats.AddCustomer();
                seating += GC.GetAllocatedBytesForCurrentThread() - before;
            }
            game.Run(0.5);
        }
        Console.WriteLine($"Allocated per act over {rounds} rounds: chef's request {requesting / (double)rounds:0.#} bytes, " +
                          $"dish put down {placing / (double)rounds:0.#} bytes, guest seated {seating / (double)rounds:0.#} bytes");
        return 0;
    }

    private static Customer? FirstGuest(Seats seats)
    {
        foreach (var position in seats.seatPositions)
            foreach (var child in position.Children)
                if (child is Customer { ActiveSelf: true, currentState: Customer.fsm.Waiting } guest) return guest;
        return null;
    }
}
