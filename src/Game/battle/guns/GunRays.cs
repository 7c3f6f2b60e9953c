/*
 * Resolves a shot by casting rays from the camera through random points around the crosshair. Fire
 * casts one ray per bullet, and RaycastBullet sends each hit on to scenery, a scene object, the
 * hostage or a monster; a monster hit ends in Monster.OnShoot and the talents. damaged_monsters_
 * lives for a single Fire and caps the hits on each monster. IsAimedMonster uses the same cast
 * without the scatter and changes nothing.
 */
namespace sarkol;

/// <summary>The bullets of one gun: casts the rays of a shot and deals with whatever each of them hits.</summary>
public sealed class GunRays(GunBase gun)
{
    private const float max_distance_ = 300;
    private const float HitEffectSeconds = 0.5f;

    /// <summary>How many rays of the current shot have damaged each monster, by its id.</summary>
    private readonly Dictionary<int, int> damaged_monsters_ = [];

    public bool isHitMonster { get; private set; }

    /// <summary>Whether something worth a bullet lies under the crosshair.</summary>
    public bool IsAimedMonster()
    {
        if (!Cast(gun.aimScreenPos, out _, out RayHit hit) || Layers.Contains(Layers.scenesHitLayer, hit.Node.Layer))
        {
            return false;
        }

        int layer = hit.Node.Layer;
        if (layer == Layers.hostageLayer)
        {
            return Game.instance.role.isCanShootHostage;
        }

        // Drop items are taken out of the monster layers here, so one counts only with the
        // shootable tag or for the Gatling.
        bool isMonster = layer != Layers.dropItemLayer && Layers.Contains(Layers.monsterLayers, layer);
        return isMonster || gun.isGatlin || hit.Node.Tag == GlobalConfig.SHOOTABLE_DROP_ITEM;
    }

    public void Fire()
    {
        // The rays of a shot share this flag and each hit overwrites it, so the last ray that hit
        // something decides.
        isHitMonster = false;
        for (int i = 0; i < gun.levelConfig.GunBulletEachShoot; i++)
        {
            RaycastBullet();
        }

        // The cap is per shot; counts left over would shield the same monsters from later shots.
        damaged_monsters_.Clear();
        BulletObject shell = SceneObjectManager.instance.GetOrCreateShellCase();
        shell.Init(EnumSceneObjectType.SHELLCASE, gun.model!);
        shell.Drop(DynamicConfig.instance.GetRandomShellUpForce());
    }

    /// <summary>The share of the attack that is left at a distance: that of the last fall-off step reached.</summary>
    public float GetDistanceDamageRate(float distance)
    {
        if (gun.superBulletAction.isActivate)
        {
            return 1;
        }

        List<int> steps = gun.levelConfig.GunScatterAttenuationDistance;
        List<int> rates = gun.levelConfig.GunScatterAttenuationAttack;
        // Searches from the last step down, so the steps must ascend. With steps 10 and 20, rates
        // 80 and 50 and no bonus, distance 15 falls short of 20, reaches 10 and gives 80 over the
        // divisor; distance 5 reaches none and keeps the full attack. Lists of unequal length are
        // cut to the shorter.
        for (int i = Math.Min(steps.Count, rates.Count) - 1; i >= 0; i--)
        {
            // ShootDistance writes the step into the shared attribute before reading it with its
            // bonuses, so the result holds for this comparison only.
            if (distance >= gun.attributes.ShootDistance(steps[i]))
            {
                return rates[i] / GlobalConfig.PERCENT_DIVISOR;
            }
        }

        return 1;
    }

    private static bool Cast(Vector3 screenPoint, out Ray ray, out RayHit hit)
    {
        ray = Game.instance.mainCamera.ScreenRay(screenPoint.ToVector2());
        return PhysicsWorld.Raycast(ray, out hit, max_distance_, Layers.hitLayers);
    }

    private void RaycastBullet()
    {
        if (Cast(gun.aimRanger!.GetRandomPoint(gun.aimScreenPos), out Ray ray, out RayHit hit))
        {
            if (!Layers.Contains(Layers.monsterLayers, hit.Node.Layer))
            {
                HitScenery(hit);
            }
            else if (!HitTarget(ray, hit))
            {
                // No tracer for a ray that met an object, a dead monster or one at its cap; misses
                // and scenery do get one.
                return;
            }
        }

        BulletObject tracer = SceneObjectManager.instance.GetOrCreateBallistic();
        tracer.Init(EnumSceneObjectType.BALLISTIC, gun.model!, gun.changeGunEffectAction.ballisticEffect);
        tracer.Drop(ray.Direction);
    }

    private void HitScenery(RayHit hit)
    {
        isHitMonster = false;
        hit.Node.Get<ModelMaterials>()?.HitModel(hit);
    }

    /// <summary>Acts on what a ray met on a monster layer; true when it damaged a monster.</summary>
    private bool HitTarget(Ray ray, RayHit hit)
    {
        isHitMonster = true;
        if (hit.Node.Get<SceneObjectView>() is { } view)
        {
            HitSceneObject(view, ray, hit);
            return false;
        }

        Monster? monster = hit.Node.GetInParent<MonsterView>()?.monster;
        // IsReachPerFireMaxHit also counts the ray, so it comes last and runs only for a living
        // monster.
        if (monster is not { isAlive: true } || IsReachPerFireMaxHit(monster))
        {
            return false;
        }

        DamageMonster(monster, ray, hit);
        return true;
    }

    private void HitSceneObject(SceneObjectView view, Ray ray, RayHit hit)
    {
        switch (view.objectType)
        {
            case EnumSceneObjectType.SECONDWEAPONS:
                view.sceneObj?.OnHit();
                break;
            case EnumSceneObjectType.THROW_WEAPON:
                // An object without ThrowBeHit takes the hit at once; one with it, only when
                // ThrowBreakUp returns true.
                if (hit.Node.Get<ThrowBeHit>()?.ThrowBreakUp() ?? true)
                {
                    view.throwObj?.OnHit();
                }

                break;
            case EnumSceneObjectType.HOSTAGE:
                DamageHostage(ray, hit);
                break;
            default:
                view.item?.FlyToUI();
                break;
        }
    }

    private bool IsReachPerFireMaxHit(Monster monster)
    {
        // hits is 0 for a monster not met yet. With a cap of 2, the first two rays store 1 and 2
        // and the third is refused.
        if (damaged_monsters_.TryGetValue(monster.ID, out int hits) && hits >= gun.levelConfig.GunMaxHitEachMonster)
        {
            return true;
        }

        damaged_monsters_[monster.ID] = hits + 1;
        return false;
    }

    /// <summary>The damage rate at the hit's distance over the ground, of which the crosshair tells the player.</summary>
    private float MeasureHit(Ray ray, RayHit hit)
    {
        // Height is left out: from (0, 2, 0) to (3, 0, 4) the distance is 5.
        float distance = (ray.Origin - hit.Point).WithY(0).Length();
        UISystem.mainui.aimPoint.GetDistanceTips(distance);
        return GetDistanceDamageRate(distance);
    }

    private void DamageHostage(Ray ray, RayHit hit)
    {
        if (Game.instance.role.isCanShootHostage)
        {
            isHitMonster = false;
            // Rate 0.5 and attack 25 make 12.5, floored to 12 and passed on as -12.
            int damage = Scalar.FloorToInt(MeasureHit(ray, hit) * gun.attributes.atk.value);
            Game.instance.cur_level.hostage!.OnDamage(-damage);
        }
    }

    private void DamageMonster(Monster monster, Ray ray, RayHit hit)
    {
        float rate = MeasureHit(ray, hit);
        // The Gatling's attack comes from the level's config, so atk bonuses on the gun do not
        // reach it.
        int attack = gun.isGatlin ? Game.instance.cur_level.config.GatlingAtk : gun.attributes.atk.value;
        if (monster.IsFrozen())
        {
            attack = gun.frozenAction.GetFrozenDamage(attack);
        }

        // Taken before the hit, which may remove the monster.
        bool isLeft = EngineUtils.IsAtLeftSide(
            EngineUtils.ToVector2XZ(hit.Point),
            EngineUtils.ToVector2XZ(monster.position),
            new Vector3(EngineUtils.ToVector2XZ(monster.faceDir), 0));

        Vector3 deadUpForce = Directions.Up * DynamicConfig.instance.GetRandomDeadUpForce();
        Vector3 push = ray.Direction.Normalized() * gun.levelConfig.Force * rate;
        float headRate = gun.attributes.headShootDamagePercentAdd.value;
        // The head rate is handed over separately and is not part of the floored damage.
        monster.OnShoot(ray.Direction, hit, Scalar.FloorToInt(rate * attack), push, deadUpForce, headRate);

        ABAsset effect = gun.changeGunEffectAction.hitEffect(isLeft);
        EffectManager.instance.PlayEffect(effect, hit.Point, -ray.Direction, null, HitEffectSeconds, 1);
        FeedTalents(monster);
    }

    private void FeedTalents(Monster monster)
    {
        // Runs after OnShoot, so isAlive tells whether this hit killed: a survivor feeds the
        // freeze, a kill the super bullet, and a head-shot kill three more talents.
        if (monster.isAlive)
        {
            gun.frozenAction.OnShootMonster(monster);
            return;
        }

        gun.superBulletAction.OnKillCount();
        if (monster.isHeadShoot)
        {
            gun.throwGunAction.OnHeadShoot();
            gun.burstStateAction.OnHeadShoot();
            gun.chainLightningAction.OnHeadShoot(monster);
        }
    }
}
