/*
 * Films the hero getting into and out of cars, one row of frames for each call of Film. Film
 * builds a car with open cabin and hero, sets the animator's parameters, and then lets time pass
 * between pictures, so the frames show the state machine really running and not single posed
 * clips.
 */
using Content.People;
using Content.Vehicles;
using Game.Character;
using Game.Vehicle;

namespace Workbench;

/// <summary>The hero's ways through a car's door, for a low, a usual and a high seat.</summary>
sealed class BoardingSheet : Sheet
{
    public override (int Width, int Height) TileSize => (270, 240);

    public override int Columns => 7;

    public override void Shoot(Studio studio)
    {
        studio.AddFloor();
        Film(studio, VehicleList.Arancione, HumanParameters.GetIn);
        Film(studio, VehicleList.Taxi, HumanParameters.GetIn);
        Film(studio, VehicleList.Jeep, HumanParameters.GetIn);
        Film(studio, VehicleList.Taxi, HumanParameters.GetIn, HumanParameters.ForceGet);
        Film(studio, VehicleList.Taxi, HumanParameters.GetOut);
        Film(studio, VehicleList.Taxi, HumanParameters.GetOut, HumanParameters.JumpOut);
    }

    void Film(Studio studio, VehicleList model, AnimatorId trigger, AnimatorId? variant = null)
    {
        var (design, car) = (CarDesigns.Of(model), new SceneObject("Car"));
        var cabin = CarModel.Cabin(car, design);
        CarsSheet.Finish(car, design, cabin.Painted);
        var hero = car.AddChild("Hero", DrivingClips.DoorPoint(design));
        HeroModel.Build(hero);
        var animator = hero.Add(new Animator { Machine = HeroMachine.Shared });
        // The hero's machine and the car run for a second before the trigger, so that the movement
        // starts from a settled state.
        studio.Pass(1);

        bool isEntering = trigger == HumanParameters.GetIn;
        animator.SetFloat(DrivingClips.SeatHeight, design.Seat.Y);
        animator.SetInteger(HumanParameters.VehicleType, isEntering ? 0 : 100);
        animator.SetTrigger(trigger);
        // The variant is set before the next tick, so the machine sees it together with the
        // trigger.
        if (variant is { } flag)
            animator.SetBool(flag, true);
        cabin.Doors.SetBool("EnterInCar", isEntering);
        cabin.Doors.SetTrigger("LeftOpen");

        var middle = design.Seat with { X = -1, Y = 0.95f };
        for (int frame = 0; frame < Columns; frame++)
        {
            // Seven frames cover 7 x 0.22 = 1.54 s, or 7 x 0.16 = 1.12 s for a variant.
            studio.Pass(variant is null ? 0.22f : 0.16f);
            // The caption is read after time has passed, so it names the state that the trigger
            // led to.
            studio.Shoot(frame == 0 ? animator.CurrentState().Name : "", middle + new Vector3(-4.5f, 1, -3), middle, fieldOfView: 24);
        }
        // The next car is built in the same place, so this one must be out of sight.
        car.SetActive(false);
    }
}
