namespace Zephrin.Game;

public partial class FlowMeca_ZenGarden_Controller
{
    /// <summary>
    /// Neither raking ends a rock's drag sound at any volume but 0, so a rock sets its own: a little under the rake's,
    /// stone being heavier on the sand.
    /// </summary>
    const float RockDragVolume = 0.35f;

    /// <summary>A rock lifted, carried under the finger within its box, and set down; the garden's puzzle hears where.</summary>
    IEnumerable<Wait> R_GetRockControl(FlowMeca_ZenGarden_Rock rock)
    {
        var input = App.Input;
        ShowRocks(false);
        rock.Run(rock.R_LiftRock());
        Vector3? grab = null;
        while (input.WentDown)
            yield return Wait.Frame;
        last_touch = this_touch = input.Position;
        var (needsCorrection, mustDrop) = (false, false);

        while (input.IsHeld && !mustDrop)
        {
            this_touch = input.Position;
            touch_dir = this_touch - last_touch;
            if (touch_dir.Length() <= StillPixels)
            {
                rock.LerpIfTooFar();
                rock.LerpOverRock();
                yield return Wait.Frame;
                continue;
            }
            last_touch = this_touch;
            var ray = mCamara.ScreenRay(this_touch);
            if (App.Physics.Raycast(ray, out var hit, RayReach, LayerMask.Of(Layers.TouchMechanism)))
            {
                grab ??= rock.Transform.Position - hit.Point;
                var wanted = hit.Point + grab.Value;
                needsCorrection = !rock.CanBeMovedTo(wanted);
                if (!m_AudioSource.IsPlaying)
                {
                    m_AudioSource.Volume = RockDragVolume;
                    m_AudioSource.Play();
                }
                Puff(m_ParticlesDust, wanted);
            }
            else
            {
                m_AudioSource.Stop();
                (needsCorrection, mustDrop) = (true, true);
            }
            yield return Wait.Frame;
        }

        if (rock.isOverOtherRock)
            needsCorrection = true;
        rock.Run(rock.R_DropRock(needsCorrection));
        while (rock.isAnimating)
            yield return Wait.Frame;
        m_AudioSource.Stop();
        ShowRocks(true);
        Puff(m_ParticlesDust, rock.Transform.Position);
        Puff(m_ParticlesRocks, rock.Transform.Position);
        m_SeedEmitter?.HandleAnEvent(rock.Object, rock.isOnDestinyPosition ? 1 : 0);
        yield return Wait.Frame;
        m_mode = mode.none;
    }
}
