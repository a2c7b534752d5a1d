/*
 * Pairs each of six chapters' scenery with posed figures and renders them as full-size pictures.
 * Draw adds the figures' markup after the scenery, so they stand in front of it, and Wallpaper
 * adds the logo and shifts the result. Positions stay relative to the picture's centre until that
 * last shift.
 */
namespace Tidewatch.Art.Pictures.Wallpapers;

using Tidewatch.Art.Pictures.Cast;
using Tidewatch.Art.Pictures.Interface;
using Tidewatch.Art.Pictures.Menu;
using Tidewatch.Art.Pictures.Units;
using static Tidewatch.Art.Pictures.Cartoon.Pen;
using static Tidewatch.Art.Pictures.Kit.Flat;
using Vehicles = Tidewatch.Art.Pictures.Icons.Vehicles;

/// <summary>A wallpaper for each chapter, with the crew that joins in it.</summary>
public sealed class WallpaperPictures : IPictureSet
{
    /// <summary>
    /// Among the figures, too, the later one covers the earlier. In the Reedmere scene they are
    /// handed to Lifeboat.Draw, so their positions are the boat's own and they move and scale with
    /// it. Vehicles here is the alias for the icon class, not the one in Units.
    /// </summary>
    public IEnumerable<Picture> Draw() =>
    [
        Wallpaper("gullhaven", MenuPictures.Harbour() + Headland.Brow()
            + Crew.Ines.Standing(Mood.Laughing, Pose.Wave.Swapped).At(-720, 490, 0.54f)
            + Crew.Bruno.Standing(Mood.Happy, Pose.Hips).At(-230, 490, 0.56f)
            + Crew.James.Standing(Mood.Laughing, Pose.Cheer).At(-480, 520, 0.62f)
            + Crew.Biscuit.Sitting(Mood.Happy).At(-10, 510, 0.48f)),
        Wallpaper("reedmere", Vistas.Reedmere() + Lifeboat.Draw(
            Crew.Tomas.Bust(Mood.Happy, Pose.Wave.Swapped).At(-20, -270, 0.46f)
            + Townsfolk.Granny.Bust(Mood.Laughing, Pose.Rest).At(140, -270, 0.42f)
            + Crew.James.Bust(Mood.Happy, Pose.Point).At(290, -316, 0.45f)).At(10, 400, 1.05f, -2)),
        Wallpaper("karsten", Vistas.Karsten() + Crew.Otto.Standing(Mood.Laughing, Pose.ThumbsUp.Swapped).At(-560, 500, 0.62f)
            + Crew.Petra.Standing(Mood.Happy, Pose.Hips).At(-290, 520, 0.64f)
            + Crew.Biscuit.Sitting(Mood.Happy).At(-40, 516, 0.54f)),
        Wallpaper("amberwood", Vistas.Amberwood() + Animals.Fawn.Standing.At(-300, 440, 4.4f)
            + Animals.Fox.Standing.At(-540, 480, 3.8f)
            + Crew.Bruno.Standing(Mood.Laughing, Pose.Hips).At(480, 490, 0.62f)
            + Crew.Rowan.Standing(Mood.Happy, Pose.Present.Swapped).At(200, 516, 0.66f)),
        Wallpaper("frosthorn", Vistas.Frosthorn() + Vehicles.Helicopter(0.6f).At(-480, -300, 5, 8)
            + Townsfolk.Climber.Standing(Mood.Laughing, Pose.Cheer).At(-540, 500, 0.58f)
            + Crew.Sigrid.Standing(Mood.Happy, Pose.ThumbsUp).At(-250, 520, 0.64f)
            + Crew.Biscuit.Sitting(Mood.Happy).At(30, 516, 0.5f)),
        Wallpaper("ember-isle", Vistas.EmberIsle() + Crew.Mara.Standing(Mood.Surprised, Pose.Listen).At(640, 490, 0.56f)
            + Crew.James.Standing(Mood.Happy, Pose.Hips).At(410, 505, 0.6f)
            + Crew.Kai.Standing(Mood.Laughing, Pose.Point.Swapped).At(140, 520, 0.62f)),
    ];

    /// <summary>
    /// The logo comes last and so lies over everything. It is placed before the shift by half the
    /// picture's size, which takes it from (750, -484) to (1710, 56).
    /// </summary>
    private static Picture Wallpaper(string name, string scene) =>
        Picture.Scene("wallpapers/" + name, 1920, 1080, (scene + Logo.Title().At(750, -484, 0.5f)).At(960, 540));
}
