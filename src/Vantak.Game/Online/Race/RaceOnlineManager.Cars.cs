/*
 * Builds the cars of an online race on the players' holders and seats each car with its register
 * at the same index. BuildRacer has to run before BuildOthers, because it allocates the arrays
 * that both fill. ForgetDepartedCars later clears the slots of cars that are gone.
 */
using Vantak.Rooms;

namespace Vantak;

// Turns the players' holders into cars. Slot 0 is the local player's; that of an absent player stays empty.
public partial class RaceOnlineManager
{
    private static T AddCar<T>(CarControl holder, VehicleInfo info)
        where T : KZCar, new()
    {
        // CarInstance is null until SetupCarOnTrack has run, which also gives the holder the user
        // id used as its name below.
        SceneObject model = holder.CarInstance!;
        MaterialFactory.SetupForRace(model, info.paintInfo, info.stickerInfo, info.wheelInfo, hero: true, ghost: false);
        CarFacotry.ChangeLayer(model.Transform, RaceConst.LAYER_CAR, RaceConst.LAYER_CARLIGHT, RaceConst.LAYER_SHADOW);
        return holder.SceneObject.Add(new T { UserId = holder.Name });
    }

    private void InitRacer()
    {
        // Without a holder for the local user nothing is built, and RaceLoaded keeps its value.
        if (Network.GetCarControl(Network.UserId) is { } holder)
        {
            BuildRacer(holder, paused: true);
            Network.RaceLoaded = true;
            hasPay = false;
        }
    }

    private void BuildRacer(CarControl holder, bool paused)
    {
        PlayerCount = GetStartPlayerCount();
        cars = new KZCar[PlayerCount];
        registers = new RaceRegister[PlayerCount];
        racer = AddCar<KZCar_Hero>(holder, heroVehicle);
        Seat(SetupCar(racer, 0, heroVehicle, isAI: false, paused));
        res.soundManager.Transform.SetParent(racer.Transform);
        res.soundManager.Transform.LocalPosition = Vector3.Zero;
    }

    private void InitOthers() => BuildOthers(paused: true);

    private void RejoinOthers() => BuildOthers(paused: false);

    private void BuildOthers(bool paused)
    {
        // The slot advances only when a car is built, so skipped players leave no gap: if the
        // first remote player is inactive, the second gets slot 1.
        int slot = 1;
        foreach (RoomPlayer player in RoomCockpit.Instance.Players)
        {
            if (player is { IsLocal: false, IsInactive: false } && Network.GetCarControl(player.UserId) is { } holder)
            {
                var info = new VehicleInfo(player);
                KZCar_Online car = AddCar<KZCar_Online>(holder, info);
                car.player = player;
                CarFacotry.ChangeLayer2New(holder.Transform, RaceConst.LAYER_SHADOW, RaceConst.LAYER_AUTO_SHADOW);
                Seat(SetupCar(car, slot++, info, isAI: true, paused));
            }
        }
    }

    private void Seat(KZCar car)
    {
        cars[car.carId] = car;
        registers[car.carId] = car.register;
    }

    /// <summary>The service destroys the holder of a player who has left for good.</summary>
    private void ForgetDepartedCars()
    {
        for (int slot = 0; slot < cars.Length; slot++)
        {
            // The local car is exempt even when it is no longer alive. Clearing in place keeps the
            // other cars' indexes, and the register stays.
            if (cars[slot] != racer && !cars[slot].IsAlive())
            {
                cars[slot] = null!;
            }
        }
    }
}
